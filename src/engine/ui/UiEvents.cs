namespace PatchworkZoo.Engine;

public static class UiEvents
{
    /// <summary>These four bubble from the pressed widget up; it keeps the pointer until it is released.</summary>
    public const string Press = "press";
    public const string Drag = "drag";
    public const string Release = "release";
    public const string Click = "click";

    /// <summary>Sent by a list, with the index as data and the item as initiator.</summary>
    public const string ItemClick = "itemClick";
    public const string Scroll = "scroll";
}
