using SkiaSharp;

namespace TwoTurns.Tools;

/// <summary>A button or a label, known by its looks.</summary>
sealed record Sight(string Name, SKRectI Area, Snapshot Looks)
{
    const float MostDifference = 0.02f;

    /// <summary>Its middle, if it is shown. It is looked for at every height, since a dialog grows with its text.</summary>
    public SKPointI? FindIn(Snapshot window)
    {
        for (int top = 0; top + Area.Height <= window.Height; top++)
        {
            if (Looks.DifferenceFrom(window, Area.Left, top, MostDifference) <= MostDifference)
                return new SKPointI(Area.MidX, top + Area.Height / 2);
        }
        return null;
    }

    public bool IsIn(Snapshot window) => FindIn(window) is not null;
}
