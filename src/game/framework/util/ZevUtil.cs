namespace ZEV;

/// <summary>Small shared utilities: the parsers of table cells, ready-made waits, colours and layers.</summary>
public static partial class ZevUtil
{
    // Waits of game time, then of real time: ws03s is 0.3 seconds, ws3s is 3.
    public static readonly Wait
        ws01s = Wait.Seconds(0.1f), ws02s = Wait.Seconds(0.2f), ws03s = Wait.Seconds(0.3f), ws04s = Wait.Seconds(0.4f),
        ws05s = Wait.Seconds(0.5f), ws06s = Wait.Seconds(0.6f), ws07s = Wait.Seconds(0.7f), ws08s = Wait.Seconds(0.8f),
        ws09s = Wait.Seconds(0.9f), ws1s = Wait.Seconds(1), ws2s = Wait.Seconds(2), ws3s = Wait.Seconds(3),
        ws4s = Wait.Seconds(4), ws5s = Wait.Seconds(5), ws6s = Wait.Seconds(6), ws7s = Wait.Seconds(7),
        ws8s = Wait.Seconds(8), ws9s = Wait.Seconds(9), ws10s = Wait.Seconds(10);

    public static readonly Wait
        ws01sr = Wait.RealSeconds(0.1f), ws02sr = Wait.RealSeconds(0.2f), ws03sr = Wait.RealSeconds(0.3f),
        ws04sr = Wait.RealSeconds(0.4f), ws05sr = Wait.RealSeconds(0.5f), ws06sr = Wait.RealSeconds(0.6f),
        ws07sr = Wait.RealSeconds(0.7f), ws08sr = Wait.RealSeconds(0.8f), ws09sr = Wait.RealSeconds(0.9f),
        ws1sr = Wait.RealSeconds(1), ws2sr = Wait.RealSeconds(2), ws3sr = Wait.RealSeconds(3), ws4sr = Wait.RealSeconds(4),
        ws5sr = Wait.RealSeconds(5), ws6sr = Wait.RealSeconds(6), ws7sr = Wait.RealSeconds(7), ws8sr = Wait.RealSeconds(8),
        ws9sr = Wait.RealSeconds(9), ws10sr = Wait.RealSeconds(10);

    /// <summary>Moves every canvas on or below the object, and so all that they draw, to a drawing layer.</summary>
    public static void ChangeAllLayer(ISceneNode node, int layer)
    {
        foreach (var canvas in node.Object.AllBelow<Canvas>())
            canvas.Layer = layer;
    }

    public static void Log(string message) => TwoTurns.Engine.Log.Info("ZEV MakeMsg : " + message);

    public static void Log<T>(T value) => TwoTurns.Engine.Log.Info("T : " + nameof(Log));
}
