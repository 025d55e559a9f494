/*
 * Declares the game's command line and turns a parse result into GameOptions. The constructor
 * registers the shared options beside the game's own, their parsers refuse bad values during
 * parsing, and Read then fills in defaults for what was left out.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace PatchworkZoo.Desktop;

internal sealed record GameOptions(
    string? DataDir,
    string[] Settings,
    Uri? ConfigHost,
    string Ads,
    PixelSize? Size,
    int Seed,
    long Frames)
{
    /// <summary>
    /// The last case serves "rewarded", the default; ParseAds lets no fourth word through.
    /// </summary>
    public AdKind[] ReadyAds => Ads switch
    {
        "all" => [AdKind.Rewarded, AdKind.Interstitial],
        "none" => [],
        _ => [AdKind.Rewarded],
    };
}

/// <summary>The game's command line.</summary>
internal sealed class GameCommand : RootCommand
{
    private readonly Option<Uri?> _configHost = new("--config-host")
    {
        Description = "The host of the remote configuration: HTTPS, or HTTP on this machine",
        HelpName = "URL",
        CustomParser = ParseHost,
    };

    private readonly Option<string> _ads = new("--ads")
    {
        Description = "What the local ad client has ready",
        DefaultValueFactory = _ => "rewarded",
        HelpName = "rewarded|all|none",
        CustomParser = ParseAds,
    };

    private readonly Option<long?> _frames = new("--frames")
    {
        Description = "Close after this many frames",
        HelpName = "N",
        CustomParser = ParseFrames,
    };

    public GameCommand() : base("Patchwork Zoo: breed patchwork creatures, keep them in a zoo and send one to hunt.")
    {
        Option[] options =
        [
            CommonOptions.DataDir, CommonOptions.Set, _configHost, _ads,
            CommonOptions.Size, CommonOptions.Seed, _frames,
        ];
        Array.ForEach(options, Add);
    }

    /// <summary>
    /// Expects a result parsed by this same command, since its private options are looked up by
    /// instance. Without a seed each call draws a random one, and without a frame count
    /// long.MaxValue stands for no limit in practice.
    /// </summary>
    public GameOptions Read(ParseResult arguments) => new(
        arguments.GetValue(CommonOptions.DataDir),
        arguments.GetValue(CommonOptions.Set) ?? [],
        arguments.GetValue(_configHost),
        arguments.GetRequiredValue(_ads),
        arguments.GetValue(CommonOptions.Size),
        arguments.GetValue(CommonOptions.Seed) ?? Random.Shared.Next(),
        arguments.GetValue(_frames) ?? long.MaxValue);

    /// <summary>
    /// Case matters: "All" is refused.
    /// </summary>
    private static string? ParseAds(ArgumentResult result) =>
        result.Tokens[0].Value is ("rewarded" or "all" or "none") and var ads
            ? ads
            : result.Refuse<string>("rewarded, all or none");

    /// <summary>
    /// The "or" joins the two patterns, not the whole condition, so both need an absolute address
    /// that parsed. Plain HTTP passes for localhost but not for another machine.
    /// </summary>
    private static Uri? ParseHost(ArgumentResult result) =>
        Uri.TryCreate(result.Tokens[0].Value, UriKind.Absolute, out var host)
        && host is { Scheme: "https" } or { Scheme: "http", IsLoopback: true }
            ? host
            : result.Refuse<Uri>("an https:// address, or an http:// one on this machine");

    /// <summary>
    /// Zero, negative numbers and those too large for a long are all refused.
    /// </summary>
    private static long? ParseFrames(ArgumentResult result) =>
        long.TryParse(result.Tokens[0].Value, out long frames) && frames > 0
            ? frames
            : result.Refuse<long?>("a number above 0");
}
