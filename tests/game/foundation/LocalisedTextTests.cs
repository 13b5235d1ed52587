/*
 * Checks that texts, fonts and layout scales follow Datapool.me.Language, and that the first
 * launch sets a preference by the system language. Spawn builds a label with the kind of
 * LocalisedText under test, and Row supplies the expected strings from the language table. Setting
 * the language is what triggers a label's update.
 */
using KDStruct;
using Kelvane.Playtest;

namespace Kelvane.Tests;

public sealed class LocalisedTextTests : GameTest
{
    static language Row => GUtil.GetStruct<language>(nameof(language), Txt.BagFull);

    static Label Spawn<T>(int id = Txt.BagFull) where T : LocalisedText, new() =>
        World.Add(new SceneObject("label").With<UiRect>().With<Label>().With<T>(text => text.langId = id)).Get<Label>();

    [Fact]
    public void A_label_follows_the_language_and_its_font_until_it_is_destroyed()
    {
        var label = Spawn<LanguageText>();
        Assert.Equal((Row.English, Startup.me.font_en), (label.Text, label.Font));

        Datapool.me.Language = Datapool.SimplifiedChinese;
        Assert.Equal((Row.SimplifiedChinese, Startup.me.font_zh), (label.Text, label.Font));

        label.Owner.Active = false;
        Datapool.me.Language = Datapool.TraditionalChinese;
        // A hidden label is updated too; only its destruction ends that.
        Assert.Equal(Row.TraditionalChinese, label.Text);

        label.Owner.Destroy();
        Game.Step();
        Datapool.me.Language = Datapool.English;
        Assert.Equal(Row.TraditionalChinese, label.Text);
    }

    [Fact]
    public void A_text_in_the_world_waits_to_be_asked_and_keeps_its_font()
    {
        var sign = Spawn<TextMeshLanguageText>();
        // Unlike LanguageText, this kind stays empty until the language is set.
        Assert.Equal("", sign.Text);

        Datapool.me.Language = Datapool.SimplifiedChinese;
        Assert.Equal((Row.SimplifiedChinese, Font.Default), (sign.Text, sign.Font));
    }

    [Fact]
    public void A_label_shown_while_the_game_loads_is_filled_when_the_tables_arrive()
    {
        // Goes back to before the tables are loaded; Keep then carries both labels through the
        // loading. The id without a row must end as an empty text, not an error.
        Game.Relaunch();
        var (label, unknown) = (Spawn<LanguageText_Border>(), Spawn<LanguageText_Border>(id: 999_999_999));
        World.Keep(label.Owner);
        World.Keep(unknown.Owner);
        Game.FinishLoading();
        Assert.Equal((Row.English, ""), (label.Text, unknown.Text));
    }

    [Theory]
    [InlineData("en-US", 1)]
    [InlineData("zh-CN", 0)]
    [InlineData("zh-Hans-HK", 0)]
    [InlineData("zh-TW", null)]
    [InlineData("fr-FR", null)]
    public void The_first_launch_picks_a_recorder_by_the_system_language_and_later_ones_keep_the_choice(
        string system, int? recorder)
    {
        using var game = new GameDriver(new() { SystemLanguage = system });
        game.FinishLoading();
        // A null means that no preference was written at all.
        Assert.Equal(recorder, Pref3.HasKey("iseveryplay") ? Pref3.GetInt("iseveryplay") : null);

        // The launch itself picks only 0, 1 or nothing, so a 7 that survives shows that the choice
        // was not made again.
        Pref3.SetInt("iseveryplay", 7);
        Pref3.Flush();
        game.Relaunch();
        Assert.Equal(7, Pref3.GetInt("iseveryplay"));
    }

    [Fact]
    public void A_layout_laid_out_for_simplified_Chinese_is_rescaled_for_the_others_each_time_that_it_shows()
    {
        var element = World.Add(new SceneObject("element").With<SetUIScale>(scale => scale.TargetScalX = 0.8f));
        Vector3 ShownIn(int language)
        {
            Datapool.me.Language = language;
            // The scale is set on showing, so the element is hidden and shown after each change.
            // The last result is 0.8 again, not 0.64, so scales do not pile up.
            element.Active = false;
            element.Active = true;
            return element.LocalScale;
        }

        Assert.Equal(
            (new Vector3(0.8f, 1, 1), Vector3.One, new Vector3(0.8f, 1, 1)),
            (ShownIn(Datapool.English), ShownIn(Datapool.SimplifiedChinese), ShownIn(Datapool.TraditionalChinese)));
    }
}
