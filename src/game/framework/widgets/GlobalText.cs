namespace ZEV;

/// <summary>Keeps a label showing the text of a key in the current language.</summary>
public sealed class GlobalText : Component
{
    public Label? Text_Msg;
    public string? TextInfo_Id;
    public Language LocalTestLanguage;

    public void SetGlobalText(string? textId, Language language)
    {
        if (string.IsNullOrEmpty(textId))
            return;
        Text_Msg ??= Object.Get<Label>();
        Text_Msg?.Text = TextInfoSheet.GetText(textId, language);
    }

    /// <summary>Always shows the current language, whichever is passed.</summary>
    public void ResetTextLanguage(Language lang) => SetGlobalText(TextInfo_Id, GM.Lang);

    /// <summary>Takes the label on this object, and the object's name as the key.</summary>
    public void CustomReset() => (Text_Msg, TextInfo_Id) = (Object.Get<Label>(), Object.Name);

    public void OnEditorReset()
    {
        if (Text_Msg is null)
            CustomReset();
    }

    public void LocalTest() => SetGlobalText(TextInfo_Id, LocalTestLanguage);

    protected override void OnCreated() => ResetTextLanguage(GM.Lang);
}
