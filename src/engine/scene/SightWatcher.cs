namespace TwoTurns.Engine;

/// <summary>A component that is told when its object's rectangle comes into the view of its camera, and when it leaves.</summary>
public abstract class SightWatcher : Component
{
    bool isSeen;

    protected abstract void OnSeen();

    protected abstract void OnUnseen();

    protected override void OnFrame() => Announce(IsInView());

    protected override void OnDeactivated() => Announce(false);

    void Announce(bool seen)
    {
        if (seen == isSeen)
            return;
        isSeen = seen;
        if (seen)
            OnSeen();
        else
            OnUnseen();
    }

    bool IsInView()
    {
        Camera? camera = null;
        for (var node = Object; node is not null; node = node.Parent)
        {
            var canvas = node.Get<Canvas>();
            if (canvas is { IsDrawn: false })
                return false;
            camera ??= canvas?.Camera;
        }
        return Object.WorldRect.Overlaps(camera?.View ?? Screen.Rect);
    }
}
