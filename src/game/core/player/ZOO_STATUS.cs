namespace PatchworkZoo.Game;

/// <summary>Of a field, or of a cell in the first zoo model. UNLOCK is bought but not yet in use.</summary>
public enum ZOO_STATUS
{
    LOCK = 1,
    Buy,
    UNLOCK,
    MERGED,
    OPEN,
}
