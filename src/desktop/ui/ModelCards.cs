using System.Runtime.InteropServices;

namespace PatchworkZoo.Desktop;

/// <summary>
/// Pictures of the models in pages that hold still, such as the hunter in the zoo's bubble. Drawn once into a card
/// and shown as a sprite, such a model costs the rasteriser two triangles a frame rather than its thousands.
/// </summary>
internal sealed class ModelCards
{
    // As for the scene's stillness: what pauses now and then is seen to move first.
    private const int FramesToSettle = 30;
    private const int FramesToForget = 120;

    private readonly Dictionary<Node, ModelCard> _cards = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> _staged = [];
    private readonly List<Node> _gone = [];
    private long _frame;

    public void BeginFrame()
    {
        if (++_frame % FramesToForget == 0)
            Forget();
    }

    /// <summary>To be asked once a frame about each model that is drawn.</summary>
    /// <param name="area">The widgets' area in the window, which the view's clip space covers.</param>
    /// <returns>The card that shows the model, or is to be painted as the model is drawn; otherwise null.</returns>
    public ModelCard? Look(Node stage, in SceneView view, PixelRect area)
    {
        if (!_cards.TryGetValue(stage, out var card))
            _cards[stage] = card = new ModelCard();
        card.Seen = _frame;
        DrawnComponents.Collect(stage, _staged);
        bool isSame = card.Holds(CollectionsMarshal.AsSpan(_staged), view, area);
        _staged.Clear();
        return card.Settle(isSame, FramesToSettle);
    }

    public void Clear()
    {
        foreach (var card in _cards.Values)
            card.Dispose();
        _cards.Clear();
    }

    // A page that has closed lets go of its model, and its card goes with it.
    private void Forget()
    {
        foreach (var (stage, card) in _cards)
        {
            if (_frame - card.Seen > FramesToForget)
                _gone.Add(stage);
        }
        foreach (var stage in _gone)
        {
            _cards[stage].Dispose();
            _cards.Remove(stage);
        }
        _gone.Clear();
    }
}
