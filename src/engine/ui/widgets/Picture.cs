namespace PatchworkZoo.Engine;

/// <summary>Vector art or a styled box, whole or in part.</summary>
public class Picture : Widget
{
    public string Art { get; set; } = "";

    public BoxStyle? Box { get; set; }

    public Sweep Sweep { get; set; }

    /// <summary>The share that shows, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    private protected override void DrawContent(IUiCanvas canvas, in Paint paint)
    {
        if (FillAmount <= 0 || Width <= 0 || Height <= 0)
            return;
        var portion = new Portion(Sweep, MathF.Min(1, FillAmount));
        if (Box is not null)
            canvas.DrawBox(Box, Size, portion, paint);
        if (Art != "")
            canvas.DrawArt(Art, Size, portion, paint);
    }
}

/// <summary>A picture whose art is chosen while the game runs.</summary>
public sealed class Loader : Picture;
