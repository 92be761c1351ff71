namespace ZEV;

/// <summary>Makes a button raise the global event of that name. A framework button is preferred to a plain one.</summary>
public sealed class ZevGlobalEventButton : Component
{
    public string globalEventStringId = "";
    public ZevCustomButton? ZevButton_Help;
    public Button? UiButton_Help;

    public void OnHelpButtonClick() => GM.inst.GlobalEventByString(globalEventStringId, null);

    /// <summary>Takes the buttons of its own object.</summary>
    public void OnEditorReset() => (ZevButton_Help, UiButton_Help) = (Object.Get<ZevCustomButton>(), Object.Get<Button>());

    protected override void OnCreated()
    {
        if (ZevButton_Help is not null)
            ZevButton_Help.OnPointClick = OnHelpButtonClick;
        else if (UiButton_Help is not null)
            UiButton_Help.Clicked += OnHelpButtonClick;
    }
}
