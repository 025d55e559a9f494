namespace PatchworkZoo.Engine;

/// <summary>
/// Copies of one package item in rows. A single row or column that does not fit scrolls under the pointer.
/// </summary>
public sealed class ListView : Panel
{
    private const float DragThreshold = 12;

    private float _scroll;
    private float _scrollAtPress;

    public ListView()
    {
        On(UiEvents.Press, () => _scrollAtPress = _scroll);
        On(UiEvents.Drag, Drag);
    }

    /// <summary>Fills an item from its index.</summary>
    public Action<int, Widget>? Renderer { get; set; }

    /// <summary>Setting it, even to the same number, renders every item.</summary>
    public int Count
    {
        get => Children.Length;
        set
        {
            while (Count > Math.Max(0, value))
                Children[^1].Dispose();
            while (Count < value)
                AddItem(Count);
            Arrange();
            for (int i = 0; i < Count; i++)
                Renderer?.Invoke(i, Children[i]);
        }
    }

    /// <summary>From 0 to <see cref="MaxScroll"/>. A change sends <see cref="UiEvents.Scroll"/>.</summary>
    public float Scroll
    {
        get => _scroll;
        set
        {
            float before = _scroll;
            _scroll = value;
            Arrange();
            if (_scroll != before)
                Dispatch(UiEvents.Scroll);
        }
    }

    public float MaxScroll { get; private set; }

    internal string Item { get; set; } = "";

    /// <summary>Items to a row; 0 puts all in one.</summary>
    internal int Columns { get; set; }

    internal Vector2 Gap { get; set; }

    /// <summary>Where rows that leave room stand: 0 for left or top, 1 for right or bottom.</summary>
    internal Vector2 Align { get; set; } = new(0.5f);

    private Vector2 ScrollAxis => Columns == 0 ? Vector2.UnitX : Vector2.UnitY;

    private protected override void OnResized(Vector2 growth) => Arrange();

    private void AddItem(int index) =>
        Add(UiPackage.Create(Item)).OnClick(() => Dispatch(UiEvents.ItemClick, index, Children[index]));

    private void Drag()
    {
        float pulled = Vector2.Dot(UiInput.PressPosition - UiInput.Position, ScrollAxis);
        if (MaxScroll <= 0 || (MathF.Abs(pulled) < DragThreshold && _scroll == _scrollAtPress))
            return;
        UiInput.CancelClick();
        Scroll = _scrollAtPress + pulled;
    }

    private void Arrange()
    {
        int columns = Columns == 0 ? Math.Max(1, Count) : Columns;
        var cell = (Count > 0 ? Children[0].Size : Vector2.Zero) + Gap;
        var content = cell * new Vector2(columns, (Count + columns - 1) / columns) - Gap;
        MaxScroll = Clips ? MathF.Max(0, Vector2.Dot(content - Size, ScrollAxis)) : 0;
        _scroll = Math.Clamp(_scroll, 0, MaxScroll);
        for (int i = 0; i < Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            float rowWidth = Math.Min(columns, Count - row * columns) * cell.X - Gap.X;
            var room = Vector2.Max(Size - new Vector2(rowWidth, content.Y), Vector2.Zero);
            Children[i].Position = room * Align + cell * new Vector2(column, row) - ScrollAxis * _scroll;
        }
    }
}
