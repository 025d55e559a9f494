namespace PatchworkZoo.Playtest;

public static class Hunts
{
    private const float LongestMatch = 15 * 60;

    /// <summary>Plays a frame or a few of the configured arena, its pop-ups and its result.</summary>
    public static Action Mover(GameSession game) => ConfigManager.New_Fight switch
    {
        1 => new EarlierHunt(game, new ClassicPilot(game).Step).Step,
        2 => new EarlierHunt(game, new HitPointPilot(game).Step).Step,
        3 => new EarlierHunt(game, new PushPilot(game).Step).Step,
        _ => new GrowthHunt(game).Step,
    };

    /// <summary>Plays the arena that is on until it has been left.</summary>
    public static void PlayToTheEnd(GameSession game)
    {
        var move = Mover(game);
        for (double deadline = game.Seconds + LongestMatch; Scenes.CurrentName == SceneNames.Arena; move())
        {
            if (game.Seconds > deadline)
                throw game.Stall("The hunt did not come to its end");
        }
        game.Release();
    }
}
