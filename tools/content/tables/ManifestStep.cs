/*
 * Plans one job, which hashes each file in the folder of written tables and records its path, MD5
 * hash and size in a manifest.
 */
using System.Security.Cryptography;
using Kelvane.Resource;

namespace Kelvane.Content;

/// <summary>Lists the table files for the updater, which compares this manifest with an update server's.</summary>
public sealed class ManifestStep : IContentStep
{
    const string TableFiles = $"{Workspace.OutputFolder}/assets/bytes";

    public IEnumerable<Job> Plan(Workspace workspace) => [new Job("manifest", [TableFiles], run => Write(workspace, run))];

    static void Write(Workspace workspace, JobRun run)
    {
        var manifest = new VersionInfo();
        foreach (var file in workspace.Files(TableFiles))
        {
            // Cutting off the output folder leaves a path with a leading slash, such as
            // /assets/bytes/gun.byte, which is both the key and part of the entry.
            var subPath = file[Workspace.OutputFolder.Length..];
            var bytes = File.ReadAllBytes(workspace[file]);
            manifest.infos[subPath] = new(subPath, Convert.ToHexStringLower(MD5.HashData(bytes)), bytes.Length);
        }
        File.WriteAllText(run.Output(UpdateMgr.ManifestPath.TrimStart('/')), manifest.Serialize());
    }
}
