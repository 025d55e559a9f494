namespace PatchworkZoo.Engine;

/// <summary>Where a collider has just been, so that a fast one can be followed along its way.</summary>
internal struct Motion
{
    public bool IsKnown;

    /// <summary>Its place at the last physics step.</summary>
    public Vector2 Stepped;

    /// <summary>Where it was last put from outside, and where the obstacles let it end up.</summary>
    public Vector2 Wanted;
    public Vector2 Allowed;
}
