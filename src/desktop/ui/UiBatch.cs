using Rlgl = Raylib_cs.Rlgl;

namespace PatchworkZoo.Desktop;

/// <summary>
/// Keeps a frame's flat shapes, sprites, clips and models in drawing order, to be sent with as few calls as that
/// allows once what lies under them has been sent.
/// </summary>
internal sealed class UiBatch(
    TriangleStream<ColorVertex> colored, TriangleStream<TextureVertex> textured, ScenePass models)
{
    // Room for more runs than a frame of play holds: each sprite new that frame is a run of its own texture.
    private const int StepRoom = 2 * Arrivals.Room;

    private readonly List<Step> _steps = new(StepRoom);
    private Texture? _texture;
    private int _coloredFrom, _texturedFrom;

    public void Begin()
    {
        colored.Hold();
        textured.Hold();
        (_coloredFrom, _texturedFrom, _texture) = (0, 0, null);
    }

    public void Add(ReadOnlySpan<ColorVertex> fan)
    {
        if (_texture is not null)
            Flush();
        colored.AddFan(fan);
    }

    public void Add(Texture texture, ReadOnlySpan<TextureVertex> fan)
    {
        if (_texture != texture)
            Flush();
        _texture = texture;
        textured.AddFan(fan);
    }

    /// <summary>Ends a run of shapes: the untextured first, then those of one texture.</summary>
    public void Flush()
    {
        if (colored.Held > _coloredFrom || textured.Held > _texturedFrom)
            _steps.Add(new Step(StepKind.Shapes, _coloredFrom, colored.Held, _texture, _texturedFrom, textured.Held));
        (_coloredFrom, _texturedFrom, _texture) = (colored.Held, textured.Held, null);
    }

    public void Clip(PixelRect clip)
    {
        Flush();
        _steps.Add(new Step(StepKind.Clip) { Clip = clip });
    }

    /// <inheritdoc cref="ScenePass.HoldModel"/>
    /// <param name="paintInto">A card to paint the model into as well, once it is drawn.</param>
    public void AddModel(Node stage, in SceneView view, int order, ModelCard? paintInto)
    {
        Flush();
        var model = models.HoldModel(stage, view, order);
        _steps.Add(new Step(StepKind.Model) { Model = model, Card = paintInto });
        _coloredFrom = colored.Held;
    }

    /// <summary>Draws all that is kept, in its order, and lets go of it.</summary>
    public void Send()
    {
        Flush();
        PixelRect? clip = null;
        foreach (var step in _steps)
        {
            switch (step.Kind)
            {
                case StepKind.Shapes:
                    colored.DrawHeld(step.ColoredFrom, step.ColoredTo);
                    step.Texture?.Bind();
                    textured.DrawHeld(step.TexturedFrom, step.TexturedTo);
                    break;
                case StepKind.Clip:
                    clip = step.Clip;
                    Scissor(step.Clip);
                    break;
                case StepKind.Model:
                    models.SendModel(step.Model);
                    step.Card?.Paint(models, step.Model);
                    if (step.Card is not null && clip is { } kept)
                        Scissor(kept);
                    break;
            }
        }
        // A clip is in the window's pixels, and would cut into whatever is drawn next, such as a scene drawn apart.
        Rlgl.DisableScissorTest();
        _steps.Clear();
        colored.EndHold();
        textured.EndHold();
    }

    private static void Scissor(PixelRect clip)
    {
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(clip.X, clip.Y, clip.Width, clip.Height);
    }

    private enum StepKind
    {
        Shapes,
        Clip,
        Model,
    }

    /// <summary>A run of shapes, by their held indices, a clip, or a model.</summary>
    private readonly record struct Step(
        StepKind Kind, int ColoredFrom = 0, int ColoredTo = 0, Texture? Texture = null, int TexturedFrom = 0,
        int TexturedTo = 0)
    {
        public PixelRect Clip { get; init; }

        public HeldModel Model { get; init; }

        public ModelCard? Card { get; init; }
    }
}
