namespace ZEV;

/// <summary>The dialogs' templates by path. Each is built on first use and stays outside the scene.</summary>
public static class DialogTemplates
{
    static readonly Dictionary<string, CanvasWindowIndi> byPath = [];

    static DialogTemplates() => StaticState.OnReset(byPath.Clear);

    public static T Load<T>() where T : CanvasWindowIndi, new()
    {
        string path = "UI/" + typeof(T).Name;
        if (!byPath.TryGetValue(path, out var template))
            byPath[path] = template = Kit.Window<T>(null, Order.Dialogs);
        return (T)template;
    }

    /// <summary>A new dialog under the interface's root, still hidden.</summary>
    public static T NewCopy<T>(this T template) where T : CanvasWindowIndi => template.Clone(Canvas_Root.inst);
}
