/*
 * Turns parsed stage files into what the game ships with and what it downloads. Pack reads and
 * groups the stages, puts the default ones into the builtin resources, then checks the numbering
 * of the regular ones. Building the catalog also writes the archives, since each catalog entry
 * needs the name and hash of its finished archive. The same catalog JSON then goes out twice, as a
 * builtin resource and as a served file.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Cobbleton.Game.Foundation;
using Cobbleton.Game.Puzzle;

namespace Cobbleton.Packer.Stages;

/// <summary>Packs the stages into archives and their catalog, and the default stages into the game itself.</summary>
public sealed class StageStep : IPackStep
{
    private const string SERVED_FOLDER = "stages";
    /// <summary>
    /// Changing this moves the boundaries between archives, and with them the archive names and the
    /// catalog.
    /// </summary>
    private const int STAGES_PER_ARCHIVE = 50;

    public void Pack(PackContext context)
    {
        var stages = ReadStages(context);
        foreach (var stage in stages[StageSource.DEFAULT])
        {
            context.Builtin.Add($"{PuzzleStageSettingLoader.DEFAULT_STAGE_FOLDER}/{stage.Setting.Name}", stage.Setting.ToJson());
        }

        // The lookup comes from a concurrent dictionary, which has no fixed order, so the
        // numbering check and the chunking both depend on this sort.
        var regular = stages[StageSource.REGULAR].OrderBy(stage => stage.Setting.StageNo).ToList();
        // Position plus one must equal the stage number. With stages 1, 2 and 4, index 2 expects 3
        // but finds 4, so stage 3 is reported missing. The check is skipped once errors are
        // recorded, as a stage that failed to load would look like a gap.
        if (context.Errors.Count == 0
            && regular.Where((stage, index) => stage.Setting.StageNo != index + 1).FirstOrDefault() is { } late)
        {
            throw late.Heading.Error(
                $"the stages must be numbered from 1 without a gap, but stage {late.Setting.StageNo - 1} is missing");
        }

        var catalog = JsonSerializer.Serialize(BuildCatalog(context, regular), PuzzleJson.Options);
        context.Builtin.Add(PuzzleStageSettingCache.CATALOG_RESOURCE, catalog);
        context.Served.Add(
            $"{SERVED_FOLDER}/catalog-{Hash(catalog)}.{PuzzleStageArchiver.CATALOG_EXTENSION}",
            PuzzleStageArchiver.EncodeJson(catalog));
    }

    private static ILookup<string, StageSource> ReadStages(PackContext context)
    {
        var stages = new ConcurrentDictionary<(string, string), StageSource>();
        context.ForEach(context.Sources(StageSource.FOLDER, StageSource.EXTENSION), file =>
        {
            foreach (var stage in StageSource.Parse(file.Path, file.Text))
            {
                // TryAdd checks and stores in one step, so two files handled at once cannot both
                // claim a kind and name. Nothing is ever removed, so the earlier stage can still
                // be looked up for the message.
                if (!stages.TryAdd((stage.Kind, stage.Name), stage))
                {
                    throw stage.Heading.Error(
                        $"there is another {stage.Kind} {stage.Name} in {stages[(stage.Kind, stage.Name)].Heading.File}");
                }
            }
        });
        return stages.Values.ToLookup(stage => stage.Kind);
    }

    /// <summary>
    /// Expects stages sorted by number, as each archive takes a consecutive run: 120 stages give
    /// archives of 50, 50 and 20. Chunk yields no empty run, so AddArchive can count on a first and
    /// a last stage.
    /// </summary>
    private static PuzzleStageSettingCatalog BuildCatalog(PackContext context, List<StageSource> stages) => new()
    {
        Archives = [.. stages.Select(stage => stage.Setting).Chunk(STAGES_PER_ARCHIVE).Select(run => AddArchive(context, run))],
        MaxStageGroupDefault = stages.Count,
        ExcludedFromExtraStages =
        [
            .. stages
                .Where(stage => stage.IsExcludedFromExtraStages || stage.Setting.IsBonusStage)
                .Select(stage => stage.Setting.StageNo),
        ],
    };

    // The game never fetches a name twice, so an archive is named after what it holds.
    private static PuzzleStageSettingCatalog.Archive AddArchive(PackContext context, PuzzleStageSetting[] stages)
    {
        var files = Array.ConvertAll(stages, stage => (stage.Name, Json: stage.ToJson()));
        var password = GameSettings.Load(dataFolder: null)["archivePassword"];
        // Each tuple is joined as its name and JSON together, so renaming a stage changes the hash
        // as much as editing it. The password is included because a new one changes the archive
        // while the stages stay the same.
        var hash = Hash(password + string.Concat(files));
        var name = $"stages-{stages[0].StageNo}-{stages[^1].StageNo}-{hash}.{PuzzleStageArchiver.ARCHIVE_EXTENSION}";
        var entries = files.Select(file => (file.Name, PuzzleStageArchiver.EncodeJson(file.Json)));
        context.Served.Add($"{SERVED_FOLDER}/{name}", ZipUtility.Create(entries, password));
        return new() { ArchiveFileName = name, ArchiveHash = hash, Stages = [.. stages.Select(stage => stage.StageNo)] };
    }

    /// <summary>
    /// Keeps the first 12 of 64 lowercase hex digits, so equal text gives an equal name on every
    /// run.
    /// </summary>
    private static string Hash(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)))[..12];
}
