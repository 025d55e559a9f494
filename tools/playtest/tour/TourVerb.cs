/*
 * Runs the tour command: finds the groups, lets --only narrow them and shoots each chosen one
 * through a single Studio. That Studio's log and picture count gather over the whole run and
 * become the result. A group that throws adds a fault to the log, and the next group still runs.
 */
using System.CommandLine;

namespace PatchworkZoo.Playtest;

internal sealed class TourVerb : Verb
{
    private static readonly PixelSize DefaultSize = new(540, 960);

    private readonly TourGroup[] _groups = TourGroup.FindAll();

    private readonly Option<string> _out = new("--out")
    {
        Description = "The folder for the pictures",
        HelpName = "DIR",
        Required = true,
    };

    private readonly Option<string[]> _only = new("--only") { Description = "Just this group of pictures; repeatable" };

    public TourVerb() : base("tour", "Saves pictures of the game, drawn by the real renderer.")
    {
        // Field initialisers run before this body, so _groups is already filled and a wrong name
        // is refused while parsing.
        _only.AcceptOnlyFromAmong([.. _groups.Select(group => group.Name)]);
        Add(_out);
        Add(_only);
        Add(CommonOptions.Size);
    }

    protected override (object Summary, IReadOnlyList<string> Faults) Run(ParseResult arguments)
    {
        using var window = new GameWindow();
        var studio = new Studio(window.Renderer, arguments.GetRequiredValue(_out))
        {
            Size = arguments.GetValue(CommonOptions.Size) ?? DefaultSize,
            Seed = arguments.GetValue(CommonOptions.Seed) ?? 1,
            Settings = arguments.GetValue(CommonOptions.Set) ?? [],
        };
        string[] only = arguments.GetValue(_only) ?? [];
        // No --only means every group.
        foreach (var group in _groups.Where(group => only is [] || only.Contains(group.Name)))
        {
            // Made outside the group's control, so nothing left by the previous group, even a
            // failed one, carries over.
            studio.NewWorld();
            try
            {
                group.Shoot(studio);
            }
            catch (Exception exception)
            {
                // The group's world may be gone by now, so this cannot go through its log.
                studio.Log.Write(LogLevel.Fault, exception.ToString());
            }
        }
        // A warning repeated by many worlds is printed once; faults are returned unmerged.
        foreach (string warning in studio.Log.Warnings.Distinct())
            Console.Error.WriteLine(warning);
        return (new { Pictures = studio.PictureCount, Faults = studio.Log.Faults.Count }, studio.Log.Faults);
    }
}
