/*
 * Heals a wounded fighter on contact, switches off for 15 seconds and then rises again. The
 * collider doubles as the ready flag: it goes off with the heal and comes back only after the
 * rise. The match state can block healing altogether, and initTower supplies the bar that shows
 * the recharge.
 */
namespace PatchworkZoo.Game;

/// <summary>Gives a wounded fighter one heart back, and then recharges.</summary>
public sealed class NewBloodTower : Component
{
    private const float RechargeTime = 15;
    private const float RiseTime = 0.3f;
    private const float RiseStretch = 10;

    private Node mViewOn = null!;
    private Node mViewOff = null!;
    private Collider mClder = null!;
    private Panel_blood_recover? mBloodRecoverCDST;
    /// <summary>
    /// Follows Fight and Over only; other states leave it as it was.
    /// </summary>
    private bool mCanProduct = true;

    /// <param name="host">Where its recharge bar goes.</param>
    public void initTower(Panel host)
    {
        mBloodRecoverCDST ??= host.Add(UI_prg_bloodAddCD.CreateInstance()).Node.Add<Panel_blood_recover>();
        mBloodRecoverCDST.setHost(Node);
    }

    protected override void OnCreate()
    {
        (mViewOn, mViewOff, mClder) = (Node.Child("On"), Node.Child("Off"), Node.Require<Collider>());
        Node.Layer = Layers.Effect;
    }

    protected override void OnStart() => this.Listen(GameEvents.GameStateChange, onGameStateChange);

    protected override void OnContactEnter(in Contact contact)
    {
        // A fighter at full hit points does not use the tower up.
        if (!mCanProduct || !mClder.Enabled
            || contact.Other.Node.Get<BaseFighter>() is not { Node.ActiveInScene: true, IsBloodFull: false } fighter)
            return;
        fighter.TouchABloodBuff();
        (mViewOn.Active, mViewOff.Active, mClder.Enabled) = (false, true, false);
        this.After(RechargeTime, SwitchOn);
        mBloodRecoverCDST?.startCD(RechargeTime);
    }

    private void SwitchOn()
    {
        (mViewOn.Active, mViewOff.Active, mViewOn.LocalScale) = (true, false, new Vector3(1, RiseStretch, 1));
        mViewOn.ScaleTo(1, RiseTime, Ease.SineOut);
        // Ready after 0.6 s, which is 0.3 s after the rise has ended.
        this.After(2 * RiseTime, () => mClder.Enabled = true);
    }

    private void onGameStateChange(EventContext context)
    {
        if (context.Data is FightStateType.Fight or FightStateType.Over)
            mCanProduct = context.Data is FightStateType.Fight;
        // Stops the delayed switch-on too, so a tower that is recharging when the match ends stays
        // off.
        if (!mCanProduct)
            this.KillTweens();
    }
}
