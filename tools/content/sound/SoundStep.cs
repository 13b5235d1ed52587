/*
 * Plans a job for each piece of music and each family of effects. Composing and rendering happen
 * inside the job's delegate, so planning stays cheap and an unchanged job costs no synthesis. Both
 * kinds end in Save, which claims the output file through the run and writes the clip as WAV.
 */
namespace Kelvane.Content;

/// <summary>Synthesises the music into bgm/ and the effects into sound/ of the content folder.</summary>
public sealed class SoundStep : IContentStep
{
    const string Folder = "tools/content/sound";

    /// <summary>
    /// Inputs of every sound job, so a change to any of these renders all the music and effects
    /// again.
    /// </summary>
    static readonly string[] Machinery = [$"{Folder}/SoundStep.cs", $"{Folder}/synth", "src/engine/audio"];

    public IEnumerable<Job> Plan(Workspace workspace) =>
    [
        Music("bgm/bg", TownMusic.Compose),
        Music("bgm/bg1", BattleMusic.Compose),
        Effects("interface", InterfaceSounds.All),
        Effects("player", PlayerSounds.All),
        Effects("weapons", WeaponSounds.All),
        Effects("enemies", EnemySounds.All),
        Effects("level", LevelSounds.All),
    ];

    static Job Music(string path, Func<Score> compose) =>
        new(path, [.. Machinery, $"{Folder}/music"], run => Save(run, path, compose().Render()));

    static Job Effects(string family, Func<Recipe[]> recipes) =>
        new($"sound/{family}", [.. Machinery, $"{Folder}/effects", "content/tables/sound.csv"], run =>
        {
            foreach (var recipe in recipes())
                Save(run, $"sound/{recipe.Name}", Mastering.Effect(recipe.Sound, recipe.Volume));
        });

    static void Save(JobRun run, string path, AudioClip clip) =>
        File.WriteAllBytes(run.Output(WavFile.NameOf(path)), WavFile.Write(clip));
}
