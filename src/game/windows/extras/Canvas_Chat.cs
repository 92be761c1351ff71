namespace TwoTurns.Game;

/// <summary>A line of dialogue: a speaker on the left or the right, what they say, and one button.</summary>
public sealed class Canvas_Chat : CanvasWindow<Canvas_Chat>
{
    /// <summary>Where the speaker's figure stands.</summary>
    public SceneObject Rt_CharPoint3D = null!;

    /// <summary>For whoever opens the window: a place for a flat picture of the speaker, and the speaker's movement.</summary>
    public SceneObject Rt_CharPoint2D = null!;
    public Tween? animator;

    public Label Text_NameLeft = null!, Text_NameRight = null!, Text_Message = null!, Text_DoButtonName = null!;
    public Button Button_Do = null!;

    public override void BuildLayout()
    {
        Kit.Dim(this);
        Rt_CharPoint3D = this.AddChild(nameof(Rt_CharPoint3D)).At(Anchor.BottomLeft, 270, 840).Sized(400);
        Rt_CharPoint2D = this.AddChild(nameof(Rt_CharPoint2D)).At(Anchor.BottomLeft, 270, 840).Sized(400);
        var panel = Kit.Panel(this, Theme.PanelWidth, 510).At(Anchor.Bottom, 0, 405);
        var name = Theme.Heading with { Color = Theme.Orange.Dark };
        Text_NameLeft = Kit.Value(panel, name, TextAnchor.MiddleLeft).Across(Anchor.Top, -76, 80, margin: 56);
        Text_NameRight = Kit.Value(panel, name, TextAnchor.MiddleRight).Across(Anchor.Top, -76, 80, margin: 56);
        Text_Message = Kit.Value(panel, Theme.Body, TextAnchor.UpperLeft).Fill(56, 130, 56, 190);

        Button_Do = Kit.PlainButton(panel, Theme.Green, 380, Theme.ButtonHeight).At(Anchor.BottomRight, -230, 116);
        Text_DoButtonName = Kit.Value(Button_Do, Theme.Green.Text(54)).Fill(Theme.Gap, 0, Theme.Gap, Art.LipHeight);
    }

    /// <summary>Only a speaker on the left is given a figure, a copy of <paramref name="figure"/>.</summary>
    public void Show(
        SceneObject? figure, string? chatterName, bool IsLeftChater, string? msg, string? doButtonName, Action? doButtonCallback)
    {
        Show();
        (Text_NameLeft.Text, Text_NameRight.Text) = IsLeftChater ? (chatterName, "") : ("", chatterName);
        if (IsLeftChater && figure is not null)
            ZevUtil.ChangeAllLayer(figure.Clone(Rt_CharPoint3D), RM._Hash_Layer_UI);
        Text_DoButtonName.Text = doButtonName;
        Button_Do.Clicked = () =>
        {
            SM.inst.PlayBtnClickRandomPitch();
            doButtonCallback?.Invoke();
        };
        ChangeOnlyMessage(msg);
        Object.MoveToFront();
    }

    public void ChangeOnlyMessage(string? msg)
    {
        SM.inst.PlayBtnClickRandomPitch();
        Text_Message.Text = msg;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var figure in Rt_CharPoint3D.Children)
            figure.SetActive(false);
    }
}
