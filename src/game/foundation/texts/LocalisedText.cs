using Kelvane.Data;

namespace Kelvane;

/// <summary>Fills the text on its object from the language table, and again whenever the language changes.</summary>
public abstract class LocalisedText : Behaviour
{
    const int EnglishFont = 1;
    const int ChineseFont = 2;

    /// <summary>0 leaves the text alone.</summary>
    public int langId;

    /// <summary>The font chosen last: 0 none yet, 1 the English one, 2 the Chinese one.</summary>
    public int fontid { get; private set; }

    public TextDrawable? txt => field ??= TryGet<TextDrawable>(out var text) ? text : null;

    /// <summary>Fills the texts that were shown before the language table had been loaded.</summary>
    public static void SetAllShown()
    {
        foreach (var text in World.Objects.SelectMany(obj => obj.Components).OfType<LocalisedText>().Where(text => text.IsLive))
            text.SetText();
    }

    public void SetText()
    {
        if (langId > 0 && txt is not null && KDRoot.me.getTable(nameof(KDStruct.language)) is not null)
            txt.Text = GetLanguageText(langId);
    }

    /// <summary>Gives a text in the player's language, and switches to that language's font.</summary>
    public string GetLanguageText(int id)
    {
        var wanted = Datapool.me.Language switch
        {
            Datapool.English => EnglishFont,
            Datapool.SimplifiedChinese or Datapool.TraditionalChinese => ChineseFont,
            _ => fontid,
        };
        if (wanted != fontid && txt is not null && FontFor(chinese: wanted == ChineseFont) is { } font)
            txt.Font = font;
        fontid = wanted;
        return GUtil.GetLanguageString(id);
    }

    protected virtual bool RefreshesWhenShown => true;

    /// <summary>Null keeps the font that the text has.</summary>
    protected abstract Font? FontFor(bool chinese);

    protected override void OnEnable()
    {
        Datapool.me.OnLanguageChanged -= SetText;
        Datapool.me.OnLanguageChanged += SetText;
        if (RefreshesWhenShown)
            SetText();
    }

    protected override void OnDestroy() => Datapool.me.OnLanguageChanged -= SetText;
}

/// <summary>A localised label in the plain fonts.</summary>
public sealed class LanguageText : LocalisedText
{
    protected override Font FontFor(bool chinese) => chinese ? Startup.me.font_zh : Startup.me.font_en;
}

/// <summary>A localised label in the fonts of outlined text.</summary>
public sealed class LanguageText_Border : LocalisedText
{
    protected override Font FontFor(bool chinese) => chinese ? Startup.me.font_zh_Border : Startup.me.font_en_Border;
}

/// <summary>A localised text in the world. It keeps its font, and is first filled when somebody calls for it.</summary>
public sealed class TextMeshLanguageText : LocalisedText
{
    protected override bool RefreshesWhenShown => false;

    protected override Font? FontFor(bool chinese) => null;
}
