/*
 * Gives rows read-only properties for their text columns, so that code can ask for a cell by the
 * name of its column. The properties hold nothing: each passes its language to the Column method
 * of the row's text, name, explain or explainShort. There are several blocks because the tables
 * name their columns differently, and the type of the row decides which names are offered. A new
 * language needs a line in each full list of languages below.
 */
using static TwoTurns.Engine.Language;

namespace TwoTurns.Game;

/// <summary>A row whose text columns end in language codes: "nameKo", "expEn".</summary>
public interface ICodedColumns
{
    /// <summary>
    /// Implementing this interface is what gives a row type nameKo, expKo and their siblings from
    /// the ICodedColumns block.
    /// </summary>
    LocalizedText name { get; }

    LocalizedText explain { get; }
}

/// <summary>Each cell of a row's texts under its column's name. To show a text, ask its <see cref="LocalizedText"/>.</summary>
public static class TextColumns
{
    /// <summary>
    /// Members of an extension block are used like members of the row itself; a real member of the
    /// same name on the row type would win.
    /// </summary>
    extension(TextRecord row)
    {
        // The result is nullable, so a caller must be ready for a language without a text.
        public string? korea => row.text.Column(Korean);
        public string? english => row.text.Column(English);
        public string? china => row.text.Column(Chinese);
        public string? japan => row.text.Column(Japanese);
        public string? spain => row.text.Column(Spanish);
        public string? france => row.text.Column(French);
        public string? german => row.text.Column(German);
        public string? vietnamese => row.text.Column(Vietnamese);
        public string? hindi => row.text.Column(Hindi);
        public string? russian => row.text.Column(Russian);
        public string? indonesian => row.text.Column(Indonesian);
    }

    /// <summary>
    /// Two sets of eleven, the names first and the explanations second, with the same language
    /// suffixes in both.
    /// </summary>
    extension(NamedRecord row)
    {
        public string? name_kor => row.name.Column(Korean);
        public string? name_english => row.name.Column(English);
        public string? name_china => row.name.Column(Chinese);
        public string? name_japan => row.name.Column(Japanese);
        public string? name_spain => row.name.Column(Spanish);
        public string? name_france => row.name.Column(French);
        public string? name_german => row.name.Column(German);
        // The suffix is vietnam here but vietnamese on TextRecord.
        public string? name_vietnam => row.name.Column(Vietnamese);
        public string? name_hindi => row.name.Column(Hindi);
        public string? name_russian => row.name.Column(Russian);
        public string? name_indonesian => row.name.Column(Indonesian);

        public string? explain_kor => row.explain.Column(Korean);
        public string? explain_english => row.explain.Column(English);
        public string? explain_china => row.explain.Column(Chinese);
        public string? explain_japan => row.explain.Column(Japanese);
        public string? explain_spain => row.explain.Column(Spanish);
        public string? explain_france => row.explain.Column(French);
        public string? explain_german => row.explain.Column(German);
        public string? explain_vietnam => row.explain.Column(Vietnamese);
        public string? explain_hindi => row.explain.Column(Hindi);
        public string? explain_russian => row.explain.Column(Russian);
        public string? explain_indonesian => row.explain.Column(Indonesian);
    }

    /// <summary>
    /// Covers the short explanation only; name and explain are not read here.
    /// </summary>
    extension(DescribedRecord row)
    {
        public string? explainShort_kor => row.explainShort.Column(Korean);
        public string? explainShort_english => row.explainShort.Column(English);
        public string? explainShort_china => row.explainShort.Column(Chinese);
        public string? explainShort_japan => row.explainShort.Column(Japanese);
        public string? explainShort_spain => row.explainShort.Column(Spanish);
        public string? explainShort_france => row.explainShort.Column(French);
        public string? explainShort_german => row.explainShort.Column(German);
        public string? explainShort_vietnam => row.explainShort.Column(Vietnamese);
        public string? explainShort_hindi => row.explainShort.Column(Hindi);
        public string? explainShort_russian => row.explainShort.Column(Russian);
        public string? explainShort_indonesian => row.explainShort.Column(Indonesian);
    }

    /// <summary>
    /// Gives English under the suffix eng, where the NamedRecord block uses english.
    /// </summary>
    extension(QuestInfo row)
    {
        public string? name_eng => row.name.Column(English);
        public string? explain_eng => row.explain.Column(English);
    }

    /// <summary>
    /// Uses language codes as suffixes and shortens explain to exp. The receiver is an interface,
    /// so the block serves any row type that implements it.
    /// </summary>
    extension(ICodedColumns row)
    {
        public string? nameKo => row.name.Column(Korean);
        public string? nameEn => row.name.Column(English);
        // The code Zh_tw reads the same Chinese column as china does in the other blocks.
        public string? nameZh_tw => row.name.Column(Chinese);
        public string? nameJa => row.name.Column(Japanese);
        public string? nameEs => row.name.Column(Spanish);
        public string? nameFr => row.name.Column(French);
        public string? nameDe => row.name.Column(German);
        public string? nameVi => row.name.Column(Vietnamese);
        public string? nameHi => row.name.Column(Hindi);
        public string? nameRu => row.name.Column(Russian);
        // In is Indonesian; Hindi has the code Hi.
        public string? nameIn => row.name.Column(Indonesian);

        public string? expKo => row.explain.Column(Korean);
        public string? expEn => row.explain.Column(English);
        public string? expZh_tw => row.explain.Column(Chinese);
        public string? expJa => row.explain.Column(Japanese);
        public string? expEs => row.explain.Column(Spanish);
        public string? expFr => row.explain.Column(French);
        public string? expDe => row.explain.Column(German);
        public string? expVi => row.explain.Column(Vietnamese);
        public string? expHi => row.explain.Column(Hindi);
        public string? expRu => row.explain.Column(Russian);
        public string? expIn => row.explain.Column(Indonesian);
    }

    /// <summary>
    /// ICodedColumns has no explainShort, so the short texts with language codes are tied to
    /// RoulletInfo itself.
    /// </summary>
    extension(RoulletInfo row)
    {
        public string? expShortKo => row.explainShort.Column(Korean);
        public string? expShortEn => row.explainShort.Column(English);
        public string? expShortZh_tw => row.explainShort.Column(Chinese);
        public string? expShortJa => row.explainShort.Column(Japanese);
        public string? expShortEs => row.explainShort.Column(Spanish);
        public string? expShortFr => row.explainShort.Column(French);
        public string? expShortDe => row.explainShort.Column(German);
        public string? expShortVi => row.explainShort.Column(Vietnamese);
        public string? expShortHi => row.explainShort.Column(Hindi);
        public string? expShortRu => row.explainShort.Column(Russian);
        public string? expShortIn => row.explainShort.Column(Indonesian);
    }
}
