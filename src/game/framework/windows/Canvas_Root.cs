namespace ZEV;

/// <summary>The parent of every window: the interface's camera, the lock on all input, and the call that hides everything.</summary>
public sealed class Canvas_Root : SceneSingletone<Canvas_Root>
{
    public const string CameraName = "Camera_UI";

    public delegate void DelegateHide(Action? callback);

    /// <summary>The Hide of every window, in the order they were created.</summary>
    public static DelegateHide? HideAll;

    public static Camera uiCamera = null!;

    static Vector2? cachedAnchorMin, cachedAnchorMax;

    public readonly List<Action> showWindowList = [];

    public Group canvas_Group = null!;

    static Canvas_Root() => StaticState.OnReset(() =>
        (HideAll, uiCamera, cachedAnchorMin, cachedAnchorMax, BannerHeight) = (null, null!, null, null, 0));

    /// <summary>The room that the banner advert takes at the foot of the screen; 0 without one.</summary>
    public static float BannerHeight { get; set; }

    public int _blocksRaycastsCount { get; private set; }

    public static void ResetUiCamera() => uiCamera.VisibleLayers = 1 << RM._Hash_Layer_UI;

    /// <summary>Stretches a rectangle over the safe area above the banner, as that was at the first call.</summary>
    public static void SetToSafeArea(SceneObject rt)
    {
        if (cachedAnchorMin is null || cachedAnchorMax is null)
        {
            if (BannerHeight > 0)
                Log.Info($"hPixel:{BannerHeight}");
            cachedAnchorMin = (Screen.SafeArea.Min + new Vector2(0, BannerHeight)) / Screen.Size;
            cachedAnchorMax = Screen.SafeArea.Max / Screen.Size;
        }
        rt.Fill();
        (rt.AnchorMin, rt.AnchorMax) = (cachedAnchorMin.Value, cachedAnchorMax.Value);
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
