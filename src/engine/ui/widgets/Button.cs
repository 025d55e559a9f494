/*
 * Draws its content smaller and lower while pressed, changing only the transform and not its own
 * position or size.
 */
namespace PatchworkZoo.Engine;

/// <summary>A panel that gives way under the pointer.</summary>
public class Button : Panel
{
    private const float PressedScale = 0.95f;
    private const float PressedDrop = 4;

    public Button() => Solid = true;

    /// <summary>The text of its label "title".</summary>
    public string Title
    {
        get => TitleLabel?.Text ?? "";
        set => TitleLabel?.Text = value;
    }

    /// <summary>
    /// A label once found is kept; while there is none, each access searches again.
    /// </summary>
    private Label? TitleLabel => field ??= Find<Label>("title");

    private protected override void DrawContent(IUiCanvas canvas, in Paint paint)
    {
        // Scaling comes first, so the drop stays a full 4: at height 40, the edges 0 and 40 move
        // to 5 and 43.
        var press = Enabled && UiInput.Pressed?.IsWithin(this) == true
            ? Matrix3x2.CreateScale(PressedScale, Size / 2) * Matrix3x2.CreateTranslation(0, PressedDrop)
            : Matrix3x2.Identity;
        base.DrawContent(canvas, paint with { Transform = press * paint.Transform });
    }
}
