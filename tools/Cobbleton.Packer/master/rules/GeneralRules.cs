/*
 * Checks rules that can mostly be judged from one row alone, by handing predicates and messages to
 * MasterTables.
 */
using Cobbleton.Game.MasterData;

namespace Cobbleton.Packer;

/// <summary>What holds for every time window, and for the small tables that belong to no one feature.</summary>
internal sealed class GeneralRules : IMasterRule
{
    public void Check(MasterTables tables)
    {
        // Records of all types come through here, and those without a time window pass. Equal
        // start and end times fail.
        tables.Require<IMasterData>(
            row => row is not ITimeWindow window || window.StartedAt < window.FinishedAt,
            "finished_at must lie after started_at");
        // The length is tested separately because Any finds nothing in an empty word, which would
        // then pass.
        tables.Require<InhibitedWordMasterInfo>(
            row => row.Word.Length > 0 && !row.Word.Any(letter => char.IsUpper(letter) || char.IsWhiteSpace(letter)),
            "a forbidden word must be in lower case and without spaces");
        tables.Require<ABTestMasterInfo>(
            row => row.UserIdGroup >= 1 && row.UserIdGroup <= row.GroupCount,
            "user_id_group must lie between 1 and group_count");
        tables.RequireUnique<ProfileIconMasterInfo>("icon id", row => row.IconId);
        tables.RequireTexts<TutorialMasterInfo>(row => [row.TextKey]);
    }
}
