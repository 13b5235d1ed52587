/*
 * Plays effects and music through the running game and reads the resulting volume, loop flag and
 * playing state straight from the audio sources. Effects are found in the manager's source map by
 * the path that their table row names, while music alternates between two sources that fade
 * against each other. The sound switch in the data pool scales both, so several tests change it
 * and then look at the same source again.
 */
using Kelvane.Playtest;

namespace Kelvane.Tests;

public sealed class SoundManagerTests : GameTest
{
    static SoundManager Sounds => SoundManager.Me;

    static SoundManager.AudioSourceCtrl EffectOf(int soundId) =>
        Sounds.SourceMap[SoundManager.EffectFolder + Startup.me.SoundStructMap[soundId].PathId];

    [Fact]
    public void An_id_plays_as_its_row_says_times_the_sound_switch()
    {
        var row = Startup.me.SoundStructMap[Sfx.Coin];
        (row.volume, row.pitch) = (0.8f, 1.5f);
        Startup.playSound(Sfx.Coin, value: 0.5f);
        var source = EffectOf(Sfx.Coin).audioSource;
        // The volume is the row's 0.8 times the call's 0.5, which gives 0.4.
        Assert.Equal((0.4f, 1.5f, false, true), (source.Volume, source.Pitch, source.Loop, source.IsPlaying));

        Datapool.me.Volume = 0;
        Startup.playSound(Sfx.Coin, loop: true);
        // A switch at zero silences the source without stopping it, and the second call turns on
        // looping for the source already in use.
        Assert.Equal((0, true, true), (source.Volume, source.Loop, source.IsPlaying));
    }

    [Fact]
    public void A_held_sound_stops_with_its_last_holder_or_with_an_uncounted_stop()
    {
        var first = Spawn();
        var second = Spawn();
        var effect = EffectOf(Sfx.Footsteps);
        first.Active = false;
        Game.Wait(5);
        Assert.True(effect.audioSource.IsPlaying);

        second.Active = false;
        Assert.False(effect.audioSource.IsPlaying);

        first.Active = second.Active = true;
        Startup.StopSound(Sfx.Footsteps);
        // This stop ends the sound without releasing the holders, so the count stays at 2.
        Assert.Equal((false, 2), (effect.audioSource.IsPlaying, effect.Acount));

        static SceneObject Spawn() =>
            World.Add(new SceneObject("holder").With<SoundOnEnable>(held => held.SoundId = Sfx.Footsteps));
    }

    [Fact]
    public void An_unknown_id_is_ignored_but_a_missing_clip_is_a_fault()
    {
        Startup.playSound(-1);
        Startup.StopSound(-1);
        Game.Step();

        GUtil.playSound("absent");
        Sounds.PlayBgm("bgm/absent");
        // Both missing clips must be named in one exception, and the unknown ids before them must
        // add no fault of their own.
        var faults = Assert.Throws<PlaytestException>(Game.ThrowOnFault).Message;
        Assert.Contains("sound/absent", faults);
        Assert.Contains("bgm/absent", faults);
    }

    [Fact]
    public void Music_cross_fades_between_the_two_sources()
    {
        Sounds.PlayBgm(SoundManager.TownMusic);
        Game.Wait(2);
        Assert.Equal(0.8f, Sounds.bgm1.Volume, 3);

        Sounds.PlayBgm(SoundManager.BattleMusic);
        Assert.Equal((Sounds.bgm2, Sounds.bgm1), (Sounds.bgm_current, Sounds.bgm_other));
        Game.Wait(0.5f);
        Assert.All([Sounds.bgm1, Sounds.bgm2], source => Assert.InRange(source.Volume, 0.1f, 0.7f));
        Game.Wait(1.5f);
        Assert.Equal((0, 0.8f), (Sounds.bgm1.Volume, Sounds.bgm2.Volume));

        Sounds.PauseBgm();
        Assert.False(Sounds.bgm2.IsPlaying);
        Sounds.ContinueBgm();
        Assert.True(Sounds.bgm2.IsPlaying);
    }

    [Fact]
    public void The_sound_switch_reaches_the_music_on_whichever_source_it_plays()
    {
        // Two calls put the playing music on bgm2, so a switch that reached only the first source
        // would fail here. bgm1 has to stay at 0 for both values.
        Sounds.PlayBgm(SoundManager.BattleMusic);
        Sounds.PlayBgm(SoundManager.TownMusic);
        foreach (var volume in (int[])[0, 1])
        {
            Datapool.me.Volume = volume;
            Sounds.OnVolumeChange();
            Game.Wait(3);
            Assert.Equal((0, volume), (Sounds.bgm1.Volume, Sounds.bgm2.Volume));
        }
    }
}
