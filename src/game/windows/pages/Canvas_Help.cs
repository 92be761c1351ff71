namespace TwoTurns.Game;

/// <summary>The page that shows the joining rule in pictures, and what each item does.</summary>
public sealed partial class Canvas_Help : PageWindow<Canvas_Help>
{
    protected override void SetUp() => Button_Close.isPlayClickSound = false;

    protected override void OnActivated() => DescribeItems();

    protected override Tween AnimateClosing() => Rt_Panel.Pop(vibrato: 1).TiedTo(Rt_Panel, WhenInactive.Complete);

    /// <summary>These texts are the item table's, which doesn't follow the language by itself.</summary>
    void DescribeItems()
    {
        foreach (var (item, name, use) in itemRows)
            (name.Text, use.Text) = (item.GetName(), item.GettExplainShort());
    }
}
