namespace PatchworkZoo.Playtest;

/// <summary>Plays a match from wherever it stands, with its pop-ups and its result.</summary>
public abstract class ArenaHunt(GameSession game)
{
    private const float LongestMatch = 15 * 60;

    /// <summary>Whether it takes the offers of a second life, of more time and of twice the coins.</summary>
    public bool AcceptsOffers { get; init; } = true;

    protected GameSession Game => game;

    protected bool WantsVideo => AcceptsOffers && game.Ads.IsReady(AdKind.Rewarded);

    /// <summary>The one for the configured arena.</summary>
    public static ArenaHunt For(GameSession game) => ConfigManager.New_Fight switch
    {
        1 => new EarlierHunt(game, new ClassicPilot(game).Step),
        2 => new EarlierHunt(game, new HitPointPilot(game).Step),
        3 => new EarlierHunt(game, new PushPilot(game).Step),
        _ => new GrowthHunt(game),
    };

    /// <summary>Until the arena has been left.</summary>
    public void Play() => PlayUntil(() => Scenes.CurrentName != SceneNames.Arena);

    public void PlayUntil(Func<bool> done)
    {
        for (double deadline = game.Seconds + LongestMatch; !done();)
        {
            if (game.Seconds > deadline)
                throw game.Stall("The hunt did not come to its end");
            Step();
        }
        game.Release();
    }

    /// <summary>A frame or a few of play.</summary>
    public abstract void Step();
}
