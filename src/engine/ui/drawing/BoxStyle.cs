namespace PatchworkZoo.Engine;

/// <summary>A rounded box. All of it, outline and lip included, lies within the widget's size.</summary>
public sealed record BoxStyle
{
    public Color Top { get; init; } = Color.White;

    public Color Bottom { get; init; } = Color.White;

    /// <summary>Cut down to half the shorter side, so a large one makes a pill or a circle.</summary>
    public float Radius { get; init; }

    public Color Outline { get; init; }

    public float OutlineWidth { get; init; }

    /// <summary>The height of the darker edge below the face, which makes the box look thick.</summary>
    public float Lip { get; init; }

    /// <summary>The colour of a dashed seam inside the outline.</summary>
    public Color Stitch { get; init; }

    /// <summary>The opacity of a highlight along the top.</summary>
    public float Gloss { get; init; }

    public bool IsPlain => Radius == 0 && OutlineWidth == 0 && Lip == 0 && Stitch.A == 0 && Gloss == 0;
}
