namespace ZEV;

/// <summary>The parent of every window: the interface's camera, the lock on all input, and the call that hides everything.</summary>
public sealed class Canvas_Root : SceneSingletone<Canvas_Root>
{
    public const string CameraName = "Camera_UI";

    public delegate void DelegateHide(Action? callback);

    /// <summary>The Hide of every window, in the order they were created.</summary>
    public static DelegateHide? HideAll;

    public static Camera uiCamera = null!;

    static float? cachedBanner;
    static Rect fittedWindow;
    static readonly List<(SceneObject Rt, bool AboveBanner)> fitted = [];

    public readonly List<Action> showWindowList = [];

    public Group canvas_Group = null!;

    static Canvas_Root() => StaticState.OnReset(() =>
    {
        (HideAll, uiCamera, cachedBanner, fittedWindow, BannerHeight) = (null, null!, null, default, 0);
        fitted.Clear();
    });

    /// <summary>The room that the banner advert takes at the foot of the screen; 0 without one.</summary>
    public static float BannerHeight { get; set; }

    public int _blocksRaycastsCount { get; private set; }

    public static void ResetUiCamera() => uiCamera.VisibleLayers = 1 << RM._Hash_Layer_UI;

    /// <summary>
    /// Where the bars lie: across the screen, and from the window's top edge to its foot. A window of the screen's shape shows
    /// just the screen; a narrower one shows more above and below it, and takes the bars to its edges.
    /// </summary>
    public static Rect WindowArea
    {
        get
        {
            var (safe, window) = (Screen.SafeArea, Screen.Window);
            return new Rect(
                new Vector2(safe.Min.X, MathF.Min(safe.Min.Y, window.Min.Y)), new Vector2(safe.Max.X, MathF.Max(safe.Max.Y, window.Max.Y)));
        }
    }

    /// <summary>
    /// The window's area above the banner, as that was at the first fitting: where the bars, the lobby and the notes lie.
    /// </summary>
    public static Rect SafeArea
    {
        get
        {
            var area = WindowArea;
            return area with { Min = area.Min + new Vector2(0, cachedBanner ?? BannerHeight) };
        }
    }

    /// <summary>Stretches a rectangle, whose parent covers the screen, over the safe area; and again whenever that moves.</summary>
    public static void SetToSafeArea(SceneObject rt) => Follow(rt, aboveBanner: true);

    /// <summary>Stretches a rectangle, whose parent covers the screen, over the window's area, banner and all.</summary>
    public static void SetToWindow(SceneObject rt) => Follow(rt, aboveBanner: false);

    static void Follow(SceneObject rt, bool aboveBanner)
    {
        if (aboveBanner && cachedBanner is null)
        {
            if (BannerHeight > 0)
                Log.Info($"hPixel:{BannerHeight}");
            cachedBanner = BannerHeight;
        }
        if (!fitted.Contains((rt, aboveBanner)))
            fitted.Add((rt, aboveBanner));
        Fit(rt, aboveBanner ? SafeArea : WindowArea);
    }

    static void Fit(SceneObject rt, Rect area)
    {
        rt.Fill();
        (rt.AnchorMin, rt.AnchorMax) = (area.Min / Screen.Size, area.Max / Screen.Size);
    }

    /// <summary>The window may change its shape at any frame.</summary>
    protected override void OnFrame()
    {
        if (Screen.Window == fittedWindow)
            return;
        fittedWindow = Screen.Window;
        foreach (var (rt, aboveBanner) in fitted)
            Fit(rt, aboveBanner ? SafeArea : WindowArea);
    }

    /// <summary>Lowers a rectangle's top anchor to the top of the safe area.</summary>
    public static void SetUpAnchorUpSafeSrea(SceneObject rt) =>
        rt.AnchorMax -= new Vector2(0, (Screen.Height - Screen.SafeArea.Max.Y) / Screen.Height);

    /// <summary>False takes one count of the input lock and true gives one back. Touches pass only while none is held.</summary>
    public void _SetInteractable(bool isInteractable)
    {
        _blocksRaycastsCount = Math.Max(0, _blocksRaycastsCount + (isInteractable ? -1 : 1));
        canvas_Group.CatchesTouches = _blocksRaycastsCount == 0;
    }

    public bool _IsInteractable() => canvas_Group.CatchesTouches;

    public void _ClearInteractable()
    {
        _blocksRaycastsCount = 0;
        _SetInteractable(true);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!bFirst)
            return;
        uiCamera = Object.Child(CameraName)!.Get<Camera>()!;
        if (Object.Get<Group>() is null)
            Log.Error("Canvas Root need CanvasGroup");
        canvas_Group = Object.Get<Group>() ?? Object.Add<Group>();
        foreach (var window in Object.Children.Where(child => child.Get<Canvas>() is not null).ToList())
        {
            window.SetActive(false);
            window.SetActive(true);
            window.SetActive(false);
        }
    }
}
