namespace ZEV;

/// <summary>
/// Lies over the whole game and shows what needs no answer: toasts, rising texts and flying icons. It takes no touches and
/// runs on real time.
/// </summary>
public sealed partial class Canvas_MessageBase : CanvasWindow<Canvas_MessageBase>
{
    public const float ToastTime = 2.5f;

    const int FloatingTextCount = 20, FlyingIconCount = 100;
    const float RiseHeight = 100, QuestToastFade = 0.25f;

    public readonly PoolSystem<Image> flyImagePool = new();
    public readonly PoolSystem<FloatingMsg> _flotingDamagesPool = new();
    readonly List<Rect> texts = [];

    /// <summary>Asked as each toast opens: whether the screen's foot is taken by buttons, as the lobby's is.</summary>
    public Func<bool> ToastsUnderTopBar = static () => false;
    public Routine? LeftSideQuestMsgCor;

    /// <summary>Does nothing, so that hiding all windows leaves the overlay up.</summary>
    public override void Hide(Action? callback = null) { }

    /// <summary>Really hides the overlay, until it next has something to show.</summary>
    public void ForcedHide(Action? callback = null) => HideAtOnce();

    public void CenterMsg(string? msg, float liveTime = ToastTime, Picture? spr = null, long sprCount = 0) =>
        CenterMsgWhile(msg, holds: null, liveTime, spr, sprCount);

    /// <summary>
    /// A toast that stays for its time, or, when <paramref name="holds"/> is given, for as long as that is true: not at all when
    /// it is false already. One that says what a toast on screen says, with the same picture, is no new toast: that one stays
    /// longer and counts it.
    /// </summary>
    public void CenterMsgWhile(string? msg, Func<bool>? holds, float liveTime = ToastTime, Picture? spr = null, long sprCount = 0)
    {
        if (msg is null || holds?.Invoke() == false)
            return;
        Show();
        if (holds is null && FloatingCenterMessage.FloatingCenterMessages.Find(toast => toast.Says(msg, spr)) is { } same)
        {
            same.Repeat(liveTime, sprCount);
            return;
        }
        TextsInSight.Find(texts, Object);
        PlaceToasts(ToastsUnderTopBar(), texts);
        var toast = FloatingCenterMessageSample.Clone();
        toast.holds = holds;
        toast._Msg(msg, liveTime, spr, sprCount);
        // Its text is known only now: it shows once that is baked, as a dialog does.
        World.Current.Held.Add(toast.Object);
    }

    public void CenterMsgByTextId(string? textInfoId, float liveTime = ToastTime, Picture? spr = null, long sprCount = 0) =>
        CenterMsg(TextInfoSheet.GetText(textInfoId), liveTime, spr, sprCount);

    public void CenterMsgMegaPhone(string? msg, float liveTime = ToastTime) =>
        CenterMsg(msg, liveTime, IconInfoSheet.sprite_megaphone);

    public void _CenterMsgNotice(string? msg, float liveTime = ToastTime) =>
        CenterMsg(msg, liveTime, IconInfoSheet.sprite_notice);

    public void _TestErrorMsg(string? msg, System.Reflection.MethodBase? method) => _CenterMsgNotice(msg, liveTime: 10);

    /// <summary>
    /// A text at a viewport point, from where it rises at <paramref name="uiSpeed"/>; at 0 it stays there. It takes the place
    /// of those still floating where it would print over them, so that texts never overlap. One that can't shrink into
    /// <paramref name="maxWidth"/>, when that is given, is said as a toast instead.
    /// </summary>
    /// <param name="retainTime">Has no effect: the text goes when it has risen.</param>
    public void FloatingMsg(
        Vector2 screenUv, string? msg, float retainTime, Color color, float uiSpeed = 0, Picture? iconSprite = null,
        long iconCount = 0, bool isUseGridient = false, bool isUseOutLine = false, float fontSize = 32, float maxWidth = 0)
    {
        Show();
        if (_flotingDamagesPool.DequeComponent() is not { } text)
            return;
        text.SetText(msg, color, fontSize, isUseGridient, isUseOutLine, maxWidth);
        text.SetIcon(iconSprite, iconCount);
        text.SetActive(true);
        if (text.IsTooWide)
        {
            text.SetActive(false);
            CenterMsg(msg, ToastTime, iconSprite, iconCount);
            return;
        }
        text.Object.LocalPosition = ToPanel(Canvas_Root.uiCamera.ViewportToScreen(screenUv));
        text.Object.WorldPosition += ShiftInside(text);
        TakePlaceOfThoseUnder(text);
        if (uiSpeed == 0)
            return;

        // Near the screen's top edge a text rises less, for as long.
        float rise = MathF.Max(0, MathF.Min(RiseHeight, RoomAbove(text)));
        text.MoveTo(text.Object.Position + new Vector2(0, rise), RiseHeight / uiSpeed).Eased(Ease.Linear).InRealTime()
            .TiedTo(text).OnComplete(() => text.SetActive(false));
    }

    /// <summary>Slides a note in at the left edge. It replaces the one before it, whose completion then never runs.</summary>
    public Routine LeftSideQuestMsg(Picture? sprite, long count, string? msg, float duration, Action? OnComplete)
    {
        Show();

        // A fade-out that has begun is finished first, or it would take the new note away with it.
        LeftSideQuestCanvasGroup.CompleteTweens();
        LeftSideQuestMsgCor?.Stop();
        return LeftSideQuestMsgCor = StartRoutine(QuestToastLife(sprite, count, msg, duration, OnComplete));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!bFirst)
            return;
        _flotingDamagesPool.GenerateFist(FloatingMsgSample.Object, Rt_Panel, FloatingTextCount, bDisableAutoComebackToPool: true);
        flyImagePool.GenerateFist(Image_FlySlotSample.Object, Rt_Panel, FlyingIconCount, bDisableAutoComebackToPool: true);
        Canvas_Root.SetToSafeArea(Rt_Safe);

        // Rising texts stay by the bars, which a window of another shape takes beyond the screen.
        Canvas_Root.SetToWindow(Rt_Panel);
        PlaceToasts(underTopBar: false);
        Show();
    }

    /// <summary>Nothing that was under way outlives the overlay's being hidden, and no flight goes unpaid.</summary>
    protected override void OnDeactivated()
    {
        LeftSideQuestCanvasGroup.SetActive(false);
        LandAllFlights();
    }

    /// <summary>
    /// How far a text has to move to lie inside the screen where it starts: a counter stands at the screen's edge. At the top
    /// the leading above its letters is room enough, for there the counter's own figure is close under it.
    /// </summary>
    Vector2 ShiftInside(FloatingMsg text)
    {
        var (covered, screen) = (text.Covered, Inside);
        float x = MathF.Max(0, screen.Min.X - covered.Min.X) + MathF.Min(0, screen.Max.X - covered.Max.X);
        return new Vector2(x, MathF.Min(0, Top - covered.Max.Y));
    }

    float RoomAbove(FloatingMsg text) => Top - text.Covered.Max.Y;

    float Top => Rt_Panel.WorldRect.Max.Y;

    void TakePlaceOfThoseUnder(FloatingMsg text)
    {
        var covered = text.Covered;
        foreach (var floating in Rt_Panel.Children.Select(child => child.Get<FloatingMsg>()).ToList())
        {
            if (floating is { Object.IsActive: true } && floating != text && floating.Covered.Overlaps(covered))
                floating.SetActive(false);
        }
    }

    Rect Inside => Rt_Panel.WorldRect.Grown(-Theme.SmallGap);

    Vector2 ToPanel(Vector2 screenPoint) => Rt_Panel.FromWorld(Canvas_Root.uiCamera.ScreenToWorld(screenPoint));

    IEnumerator QuestToastLife(Picture? sprite, long count, string? msg, float duration, Action? onComplete)
    {
        Image_LeftSideQuest.SetActive(sprite is not null);
        Image_LeftSideQuest.Picture = sprite;
        Text_LeftSideQuestSpriteCount.Text = count > 1 ? NumberText.Of(count) : "";
        Text_LeftSideQuestMsg.Text = msg;

        var (group, panel) = (LeftSideQuestCanvasGroup, LeftSideQuestRt);
        group.SetActive(true);
        group.Alpha = 0;
        group.FadeTo(1, QuestToastFade).InRealTime();
        Layout.Refresh(panel);
        panel.KillTweens();
        panel.Position = panel.Position with { X = -panel.Width };
        yield return panel.MoveTo(panel.Position with { X = 0 }, QuestToastFade).InRealTime();

        yield return Wait.RealSeconds(duration);
        group.FadeTo(0, QuestToastFade).InRealTime().OnComplete(() =>
        {
            group.SetActive(false);
            onComplete?.Invoke();
        });
    }
}
