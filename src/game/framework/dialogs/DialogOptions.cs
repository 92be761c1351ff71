namespace ZEV;

/// <summary>What every dialog of the <see cref="Canvas_PopUp"/> family is opened with, besides its contents.</summary>
/// <param name="Button1Action">A button shows only when it has an action.</param>
/// <param name="CloseAction">Runs on the close button and on the back key.</param>
/// <param name="IsEscUseCloseAction">When false, the dialog swallows the back key.</param>
/// <param name="IsShowCloseButton">The close button also needs a <paramref name="CloseAction"/> to show.</param>
/// <param name="DimColor">All zeros stands for the template's colour.</param>
/// <param name="DimAlpha">0 leaves the dim as the template has it, colour included.</param>
public sealed record DialogOptions(
    Action? Button1Action, string? Button1Name, Action? Button2Action, string? Button2Name, Action? CloseAction,
    bool IsEscUseCloseAction, bool IsShowCloseButton, bool IsLockTimeScale, bool IsAutoClose,
    TextAnchor TextAnchor, Color DimColor, float DimAlpha);
