namespace PatchworkZoo.Engine;

/// <summary>A touch area, a shade with a hole, or the holder of a 3D model.</summary>
public sealed class Shape : Picture
{
    private Node? _model;

    /// <summary>
    /// The model that stands in the middle, where one of its units is one of the page's. The holder owns it: the one
    /// it replaces is destroyed.
    /// </summary>
    public Node? Model
    {
        get => _model;
        set
        {
            if (_model != value && _model.IsAlive() && _model.Parent == Node)
                _model.DestroyNow();
            _model = value;
            value?.SetParent(Node, keepWorldPlacement: false);
        }
    }

    private protected override void DrawContent(IUiCanvas canvas, in Paint paint)
    {
        if (Hole is { IsDrawn: true } && Box is not null)
            canvas.DrawShade(Box.Top, Size, Hole.Position - Position, Hole.Size, paint);
        else
            base.DrawContent(canvas, paint);
        if (_model.IsAlive())
            canvas.DrawModel(Node, paint with { Transform = Matrix3x2.CreateTranslation(Size / 2) * paint.Transform });
    }
}
