using System.Xml.Linq;

namespace PatchworkZoo.Engine;

/// <summary>A transition as the package describes it.</summary>
internal sealed class TransitionPlan
{
    public TransitionPlan(XElement element)
    {
        Name = element.NameOrId();
        IsBound = element.Attribute("name") is not null;
        Start = (string?)element.Attribute("play") ?? "";
        StartPage = Start is "once" or "loop" ? null : new PageCondition(Start);
        Tracks = [.. element.Elements().Where(child => child.Name != "label").Select(child => new KeyTrack(child))];
        Labels = element.Elements("label")
            .ToDictionary(label => label.NameOrId(), label => (float)label.Attribute("at")!);
        Length = Tracks.Select(track => track.Length).Concat(Labels.Values).Max();
    }

    public string Name { get; }

    public bool IsBound { get; }

    /// <summary>When the package plays it by itself: "once", "loop", or on entering a page such as "st:got".</summary>
    public string Start { get; }

    public PageCondition? StartPage { get; }

    public bool Loops => Start == "loop";

    public KeyTrack[] Tracks { get; }

    public Dictionary<string, float> Labels { get; }

    public float Length { get; }
}
