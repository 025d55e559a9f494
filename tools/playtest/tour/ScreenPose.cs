/*
 * Turns a shot's XML into live widgets. Show creates one package item per top element and hands it
 * to Pose, which applies the element's attributes through Set and then recurses into its child
 * elements. Attributes go first, in document order, so a list has its count before its rows are
 * looked up. A child, controller or transition that cannot be found, or an unknown attribute,
 * throws and ends the shot.
 */
using System.Globalization;
using System.Xml.Linq;

namespace PatchworkZoo.Playtest;

/// <summary>
/// Builds the items of a shot. Each element is named after an item or, within one, after a child; its attributes say
/// what the game would have done to it. In a list, each element stands for one row.
/// </summary>
internal sealed class ScreenPose(string language)
{
    public void Show(XElement shot)
    {
        foreach (var element in shot.Elements())
        {
            var item = UiRoot.Instance.Add(UiPackage.Create(element.Name.LocalName));
            // An item exactly as large as the design counts as a whole screen and is stretched to
            // the current display. This precedes Pose, so a size or center given in the shot still
            // wins.
            if (item.Size == UiRoot.DesignSize)
                item.MakeFullScreen();
            Pose(item, element);
        }
    }

    /// <summary>
    /// The invariant culture keeps "0.5" the same on a machine that writes decimal commas; here the
    /// comma only separates numbers, so "10,20" gives two.
    /// </summary>
    private static float[] Numbers(string text) =>
        [.. text.Split(',').Select(number => float.Parse(number, CultureInfo.InvariantCulture))];

    /// <summary>
    /// Names may repeat deeper in the tree, so the match nearest to the parent wins. MinBy gives
    /// null when nothing matches, which becomes the exception.
    /// </summary>
    private static Widget ChildOf(Panel parent, string name) =>
        parent.Descendants.Where(child => child.Name == name).MinBy(ItemDepth)
        ?? throw new KeyNotFoundException($"'{parent}' has no child '{name}'.");

    /// <summary>
    /// Counted from the top of the tree, which is enough to compare descendants of one parent. A
    /// group adds nothing: a child inside a group ranks level with one placed directly in the
    /// panel.
    /// </summary>
    private static int ItemDepth(Widget widget) =>
        widget.Parent is { } parent ? ItemDepth(parent) + (parent is WidgetGroup ? 0 : 1) : 0;

    /// <summary>
    /// "tab:1 state:2" sets two controllers, from left to right. Single throws unless exactly one
    /// controller has the name.
    /// </summary>
    private static void SelectPages(Panel item, string pages)
    {
        foreach (string[] term in pages.Split(' ').Select(term => term.Split(':')))
            item.Controllers.Single(controller => controller.Name == term[0]).Page = term[1];
    }

    // "path scale yaw", and optionally "x,y".
    private static void ShowModel(Shape holder, string[] words)
    {
        var model = Templates.Spawn("prefabs/" + words[0]);
        model.GetAllInTree<Collider>().ForEach(collider => collider.Enabled = false);
        holder.ShowModel(model, Numbers(words[1])[0], Numbers(words[2])[0]);
        // Applies with exactly four words, and after the holder has taken the model, so that this
        // position is the one that stands.
        if (words is [_, _, _, var at])
            model.LocalPosition = new Vector2(Numbers(at)).AsVector3();
    }

    private void Pose(Widget widget, XElement element)
    {
        foreach (var attribute in element.Attributes())
            Set(widget, attribute.Name.LocalName, attribute.Value);
        // In a list only the position counts: the third element poses Children[2] whatever its
        // name, so a row to be skipped needs an empty element.
        foreach (var (index, child) in element.Elements().Index())
            Pose(widget is ListView list ? list.Children[index] : ChildOf((Panel)widget, child.Name.LocalName), child);
    }

    private void Set(Widget widget, string name, string value)
    {
        switch (name)
        {
            // Must stay ahead of the general "text" case, which casts to Label.
            case "text" when widget is Button button: button.Title = InLanguage(value); break;
            case "text": ((Label)widget).Text = InLanguage(value); break;
            case "pages": SelectPages((Panel)widget, value); break;
            case "play": ((Panel)widget).Transitions.Single(transition => transition.Name == value).Play(); break;
            case "count": ((ListView)widget).Count = (int)Numbers(value)[0]; break;
            case "value": ((ProgressBar)widget).Value = Numbers(value)[0]; break;
            case "fill": ((Picture)widget).FillAmount = Numbers(value)[0]; break;
            case "model": ShowModel((Shape)widget, value.Split(' ')); break;
            case "visible": widget.Visible = bool.Parse(value); break;
            case "enabled": widget.Enabled = bool.Parse(value); break;
            case "alpha": widget.Alpha = Numbers(value)[0]; break;
            case "scale": widget.Scale = new Vector2(Numbers(value)[0]); break;
            case "size": widget.Size = new Vector2(Numbers(value)); break;
            case "center": widget.Center = new Vector2(Numbers(value)); break;
            // Relative, so attribute order matters: center="100,200" followed by moved="10,0" ends
            // 10 further right, while the reverse order loses the shift.
            case "moved": widget.Position += new Vector2(Numbers(value)); break;
            default: throw new FormatException($"A shot cannot set '{name}'.");
        }
    }

    // "English|Chinese", or one text for both.
    private string InLanguage(string text) => text.Split('|')[language == "cn" ? ^1 : 0];
}
