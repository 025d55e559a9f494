namespace PatchworkZoo.Game;

/// <summary>The flourishes that the result pages share.</summary>
public static class Celebration
{
    public const float ModelSize = 40;

    private const float ModelYaw = -140;
    private const float RibbonScale = 100;
    private const float InFrontOfModel = -400;
    private const float StarSpread = 0.3f;
    private const int FewestStars = 10;
    private const int MostStars = 20;
    private const float CoinStagger = 0.015f;

    // Where the zoo's money will be.
    private static readonly Vector2 Purse = new(219, 68);

    /// <summary>Pays a reward with coins that fly from the middle of a page.</summary>
    public static void onBatchAddCoinMoney(int coins, Widget page) =>
        Match.PayWithFlyingCoins(coins, page.RootCenter, Purse, CoinStagger);

    /// <summary>Stands the winner in a holder, under a shower of ribbons.</summary>
    public static Node ShowWinner(this Shape holder, Node model)
    {
        holder.ShowModel(model, ModelSize, ModelYaw);
        var ribbons = Templates.Spawn(UIDefine.EF_caidaiPath, holder.Node);
        ribbons.SetLocal(new Vector3(0, 0, InFrontOfModel), Quaternion.Identity, new Vector3(RibbonScale));
        return model;
    }

    /// <summary>A creature winds up for one bite and then falls into its walk.</summary>
    /// <param name="woundUp">Runs when the bite has reached full speed.</param>
    public static void PlayVictory(this Animator animator, Action? woundUp = null)
    {
        animator.Play(AnimalsBodyComponent.AttackState, 0);
        animator.Speed = 0;
        animator.TweenValue(0, 1, 0.9f, speed => animator.Speed = speed, Ease.SineIn)
            .Then(() => animator.StartRoutine(WalkOn(animator)))
            .Then(woundUp);
    }

    /// <summary>Stars for an amount of experience or mass, from one widget to another.</summary>
    public static void FlyStars(int amount, Widget from, Widget to, Action landed)
    {
        int stars = Math.Clamp(amount, FewestStars, MostStars);
        for (int i = 1; i <= stars; i++)
        {
            Match.createAFlyExpUIWithUIPos(from.RootCenter)
                .flyToCollect(to.RootCenter, i == stars ? Land : null, TolvUtils.Random() * StarSpread);
        }

        void Land()
        {
            if (to.IsAlive())
                landed();
        }
    }

    private static IEnumerable<Wait> WalkOn(Animator animator)
    {
        while (animator.NormalizedTime < 1)
            yield return Wait.NextFrame;
        animator.CrossFade(AnimalsBodyComponent.WalkState, 0.1f);
        animator.TweenValue(0.1f, 1, 1, speed => animator.Speed = speed, Ease.Linear);
    }
}
