using System.Globalization;

namespace TwoTurns.Game;

/// <summary>The text of a changing float's whole part, made anew only when that part changes.</summary>
public sealed class FloatToIntString
{
    long savedIntValue;

    public FloatToIntString() { }

    public FloatToIntString(float startNumber) => Init(startNumber);

    public string lastIntStr { get; private set; } = "0";

    public string Init(float startNumber)
    {
        savedIntValue = (int)startNumber;
        return lastIntStr = savedIntValue.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Takes the number in; true when its whole part is a new one.</summary>
    public bool IsChangingInt(float inputNumber)
    {
        if ((int)inputNumber == savedIntValue)
            return false;
        Init(inputNumber);
        return true;
    }

    public string GetLastIntString(float inputNumber)
    {
        IsChangingInt(inputNumber);
        return lastIntStr;
    }
}
