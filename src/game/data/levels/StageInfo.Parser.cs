/*
 * Reads the stage table and checks it as a whole. Paser prepares the linked tables, runs Read on
 * each row, then rejects the table unless the Normal stages are numbered from 1 without a gap and
 * some row is flagged isGenAutoMaxStage. Read gets its levels in one of two ways: drawn from the
 * seed, or listed in the table and measured. The static StageInfoSheet.autoGenStageInfo carries
 * the flagged row from Read back to Paser.
 */
using static ZEV.TableFormat;

namespace TwoTurns.Game;

public sealed partial class StageInfo
{
    // Keeps a cell such as "max" from using up the memory.
    const int LongestWave = 100_000;

    const string NoSuchLevel = "해당 레벨을 찾을 수 없습니다.";

    public static StageInfo[]? Paser(TableSource source)
    {
        if (TableReader<StageInfo>.Open(source, Strict | ReportsNoText) is not { } table)
            return null;
        PrepareLinks(table, source.Holder);
        table.Prepare(source.Holder?._LevelInfoSheet, "LevelInfoSheet가");
        // Must come before the rows: Read takes a value here to mean that an earlier row holds the
        // flag, so one left from a previous parse would make the first flagged row count as a
        // second.
        StageInfoSheet.autoGenStageInfo = null;
        if (table.ReadRows((info, row) => info.Read(row)) is not { } stages)
            return null;

        // Sorting makes the order of rows in the table irrelevant. Entry i must then equal i + 1,
        // so 1, 2, 4 fails at i = 2, and so does the duplicate in 1, 2, 2.
        int[] numbers = Array.ConvertAll(Array.FindAll(stages, row => row.stageType == E_StageType.Normal), row => row.number);
        Array.Sort(numbers);
        for (int i = 0; i < numbers.Length; i++)
        {
            if (numbers[i] != i + 1)
                return Reject(i, "스테이지 넘버가 비어 있거나, 잘못되었습니다.");
        }
        return StageInfoSheet.autoGenStageInfo is null
            ? Reject(-1, "자동 스테이지 생성정보가 없습니다. 무한 스테이지를 만들기 위해서 반드시 하나는 있어야 합니다.")
            : stages;

        StageInfo[]? Reject(int rowIndex, string reason)
        {
            StageInfoSheet.ErrorMsg(table.ErrorCount + 1, rowIndex, "스테이지 넘버", reason);
            return null;
        }
    }

    public Func<TableSource, StageInfo[]?> GetParser() => Paser;

    /// <summary>
    /// An unknown level number gives false, but a level table that isn't built throws, since no
    /// number could be judged.
    /// </summary>
    static bool IsLevel(RowReader row, int levelNumber) =>
        Array.Exists(LevelInfoSheet.arr ?? throw row.Failure("the levels are not built."), level => level.number == levelNumber);

    bool Read(RowReader row)
    {
        row.Read(out stageType);
        ReadIcon(row);
        row.Read(out number);
        if (number < 1)
            row.Error(nameof(number), "스테이지 넘버 값이 1보다 작습니다.");
        row.Read(out seed);
        row.Read(out isGenAutoMaxStage);
        if (isGenAutoMaxStage && StageInfoSheet.autoGenStageInfo is null)
            StageInfoSheet.autoGenStageInfo = this;
        else if (isGenAutoMaxStage)
            row.Error(nameof(stageType), "스테이지 타입에 [ AutoMaxLeveling ] 2개가 있습니다. 자동 맥스 스테이지 타입은 1개만 가능합니다.");
        // ReadLevels comes first because it sets isGenAutoLevel, which picks the branch, and the
        // range, count and list that the branches work on.
        ReadLevels(row);
        if (isGenAutoLevel)
            DrawLevels(row);
        else
            MeasureListedLevels(row);
        row.Read(out openCoolTime);
        row.Read(out IsAutoGenReward);
        ReadCurrencyRewards(row);
        ReadRewardRows(row);
        ReadExpReward(row);
        ReadDescriptions(row, required: true);
        row.Number(this);
        return true;
    }

    void ReadLevels(RowReader row)
    {
        row.Read(out isGenAutoLevel);
        row.Read(out levelList, column: nameof(levelListString));
        foreach (int level in levelList)
        {
            if (!IsLevel(row, level))
                row.Error(nameof(levelList), $"{level} 레벨 리스트에서, 레벨번호를 찾을 수 없습니다.");
        }
        if (!isGenAutoLevel && levelList.Length == 0)
            row.Error(nameof(number), "자동 레벨 생성이 FALSE 이면 반드시 , info.levelList 가 있어야 한다.");

        row.Read(out needLevelCount);
        if (needLevelCount < 1)
            row.Error(nameof(needLevelCount), "레벨 카운트는 반드시 1 이상 이어야 한다.");
        row.Read(out minLevel);
        if (!IsLevel(row, minLevel))
            row.Error(nameof(minLevel), NoSuchLevel);
        row.Read(out maxLevel);
        if (maxLevel < minLevel)
            row.Error(nameof(maxLevel), $"minLevel{minLevel} , maxLevel:{maxLevel} , 최대 레벨은 최소 레벨보다 항상 크거나 같아야 합니다.");
        if (!IsLevel(row, maxLevel))
            row.Error(nameof(maxLevel), NoSuchLevel);
        row.Read(out needLevelCount);
    }

    void DrawLevels(RowReader row)
    {
        // GetLevelWave passes maxLevel + 1 to SeededRandom.Next as the exclusive upper bound, and
        // Next throws when the lower bound is greater. A range of 5 to 3 gives 5 > 4 and is
        // refused here first. A maxLevel of int.MaxValue wraps to int.MinValue and is refused as
        // well, for any higher minLevel.
        if (needLevelCount > LongestWave || needLevelCount > 0 && minLevel > unchecked(maxLevel + 1))
            throw row.Failure($"{needLevelCount} levels can't be drawn from {minLevel} to {maxLevel}.");
        // The same seed, range and count give the same list. Four draws that sort to 2, 3, 5, 7
        // come back as 2, 5, 3, 7. A count below 1 gives null, which becomes an empty list and is
        // reported below.
        levelList = GetLevelWave(minLevel, maxLevel, needLevelCount, seed) ?? [];
        if (levelList.Length == 0)
            row.Error(nameof(maxLevel), "레벨 리스트를 만들 수 없습니다.");
    }

    void MeasureListedLevels(RowReader row)
    {
        // Min and Max throw on an empty array, so this gives a failure that names the row instead.
        // The range and count are then taken from the list, replacing the columns' values: 3, 7, 5
        // gives 3, 7 and a count of 3.
        if (levelList.Length == 0)
            throw row.Failure("the stage has no levels.");
        (minLevel, maxLevel, needLevelCount) = (levelList.Min(), levelList.Max(), levelList.Length);
    }

    void ReadRewardRows(RowReader row)
    {
        row.Read(out clearRewardInfoIds);
        // Both arrays keep the same positions, so a null at i means that the id at i was not
        // found.
        clearRewardInfo = Array.ConvertAll(clearRewardInfoIds, RewardInfoSheet.FindLinked);
        for (int i = 0; i < clearRewardInfo.Length; i++)
        {
            if (clearRewardInfo[i] is null)
                row.Error(nameof(clearRewardInfoIds), $"{i} 번째 {clearRewardInfoIds[i]} 아이디 :  RewardInfo 를 찾을 수 없습니다. ");
        }
    }
}
