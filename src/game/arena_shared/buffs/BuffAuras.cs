namespace PatchworkZoo.Game;

/// <summary>The auras about a fighter that show its buffs. Each is made on first use.</summary>
public sealed class BuffAuras(Node host)
{
    private readonly Dictionary<NEW_BUFF_TYPE, Node> _auras = [];

    public void Show(NEW_BUFF_TYPE type)
    {
        if (_auras.TryGetValue(type, out var aura))
            aura.Active = true;
        else
            _auras[type] = Match.CreateAndPlayANewEffect(host, host.Position, EffectOf(type));
    }

    public void Hide(NEW_BUFF_TYPE type) => _auras.GetValueOrDefault(type)?.Active = false;

    private static EFFECT_TYPE EffectOf(NEW_BUFF_TYPE type) => type switch
    {
        NEW_BUFF_TYPE.SPEED => EFFECT_TYPE.ADD_SPEED,
        NEW_BUFF_TYPE.DEFENCE => EFFECT_TYPE.ADD_DEFENCE,
        _ => EFFECT_TYPE.ADD_ATTACK,
    };
}
