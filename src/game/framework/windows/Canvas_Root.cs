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
    static Rect fittedArea;
    static readonly List<SceneObject> fitted = [];

    public readonly List<Action> showWindowList = [];

    public Group canvas_Group = null!;

    static Canvas_Root() => StaticState.OnReset(() =>
    {
        (HideAll, uiCamera, cachedBanner, fittedArea, BannerHeight) = (null, null!, null, default, 0);
        fitted.Clear();
    });

    /// <summary>The room that the banner advert takes at the foot of the screen; 0 without one.</summary>
    public static float BannerHeight { get; set; }

    public int _blocksRaycastsCount { get; private set; }

    public static void ResetUiCamera() => uiCamera.VisibleLayers = 1 << RM._Hash_Layer_UI;

    /// <summary>
    /// Where the bars and the windows' contents lie: across the screen, from the window's top edge down to its foot, above the
    /// banner as that was at the first fitting. A window taller than the screen's shape takes its bars to its edges.
    /// </summary>
    public static Rect SafeArea
    {
        get
        {
            if (cachedBanner is null && BannerHeight > 0)
                Log.Info($"hPixel:{BannerHeight}");
            cachedBanner ??= BannerHeight;
            var (safe, window) = (Screen.SafeArea, Screen.Window);
            return new Rect(new Vector2(safe.Min.X, MathF.Min(safe.Min.Y, window.Min.Y) + cachedBanner.Value),
                new Vector2(safe.Max.X, MathF.Max(safe.Max.Y, window.Max.Y)));
        }
    }

    /// <summary>Stretches a rectangle, whose parent covers the screen, over the safe area; and again whenever that moves.</summary>
    public static void SetToSafeArea(SceneObject rt)
    {
        if (!fitted.Contains(rt))
            fitted.Add(rt);
        Fit(rt, SafeArea);
    }

    static void Fit(SceneObject rt, Rect area)
    {
        rt.Fill();
        (rt.AnchorMin, rt.AnchorMax) = (area.Min / Screen.Size, area.Max / Screen.Size);
    }

    /// <summary>The window may change its shape at any frame.</summary>
    protected override void OnFrame()
    {
        var area = SafeArea;
        if (area == fittedArea)
            return;
        fittedArea = area;
        foreach (var rt in fitted)
            Fit(rt, area);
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
