/*
 * Checks the binary save format by sending states through NrbfWriter and NrbfReader and by
 * damaging the bytes in between. Graphs supplies the states, with an optional number of items per
 * collection, and the fixed Records list is compared with what NrbfDecoder finds in a written
 * stream. The tests for bad input call SerializHelp.DeserializeFileToObjWhitByte, which has to
 * answer null rather than throw. Where bytes are edited by hand, NrbfDecoder often reads them
 * first, to show that the stream is still well formed and that the refusal comes from the game's
 * own loader.
 */
using System.Formats.Nrbf;
using System.Text;

namespace Orvane.Tests.Data;

public sealed class SaveFormatTests
{
    /// <summary>Players' saves depend on every word of this. Add to the end of a line; never rename or reorder.</summary>
    private const string Records = """
        AreaData: areaDic sIsInit
        BuffData: buffEndTime factor
        BuffDataSer: buffDatas
        ChairEff: type curLevel effect
        ColaItemData: itemId isUnlock goodCount
        CollectBoxData: id progress
        CommentDataSer: goodCommentCount goodComment badComment comments
        CommentModel: id index content isGoodComment param
        FeatureFlagData: IsAdFree HasOfflineManager FlashGiftBagTaken LuxuryGiftBagTaken LocalPrefsString LocalPrefsFloat LocalPrefsInt
        LoveData: dataList
        LoveTypeModel: id isUnlock isNew isCanUnlock isActive
        Mark: id index areaId
        MissionSerData: curMisId curMissionState loginDay newItemNum totalItemNum
        Orvane.BubbleSerData: sCusGTStallDic sNewCusGTStallDic sCusHappyIds
        Orvane.BuildAreaSer: sBuildAreaUnlockDic sBuildAreaMash areaCanUnlock_ curOrder_ stallOrder_ areaOrder_
        Orvane.BuildAreadInfo: id isUnlock maskAreaId type
        Orvane.BuildComModel: pos level
        Orvane.BuildDataModel: id type level pos areaIndex commboType index
        Orvane.BuildSerData: sUserBuildDir sBuildCommbo sIsInit restSeat allStartNum
        Orvane.CubeSerData: level
        Orvane.CustomerSerData: csIds newCnIds lastUnlockCnIds
        Orvane.FashSerData: sFashData sUseFashDic haveFashDic isInit
        Orvane.GameComSettingSer: sLanguageIndex isSaveData
        Orvane.GuideSer: sCurGuideId sCloseGuide isInit sGuideIds
        Orvane.ItemSerData: itemProps
        Orvane.MapItemData: isUnlock timer Id collectCoin
        Orvane.MapSerData: mapDatas
        Orvane.PlayerData: playerOfflineTime gameVersion curChapterID itemSerDatas bubbleSerData staffSerDatas buildAreaSers buildSerDatas areaDatas cubeSerData fashSerData gameComSettingSer guideSer isCloseBG IsCloseEff staffDatas collectBoxDatas missionSerDatas uIComDataSers mapSerData commentDatas loveDatas customerSerDatas publicizeSerDatas robotDatas playerInfo buffDataSer rankAward featureFlagData praiseGuideData lastRankNum isFirstEnterGame isFirstName language RBIPower initPower starLevelNum starNum initNum watchAdNums lastPushFreeAdDay pushFreeAdNum pushFreeAdTotalNum watchAdTotalNum refuseWatchAdTotalNum lastShowMallPanleTime useBenefitTimes offIncomeTag commonDic onlineTime nextGetAwardTime offlineDic
        Orvane.PublicizeSerData: id startTime endTime
        Orvane.StaffModel: id level skillType unlockAreaId createTime order starLevel
        Orvane.StaffSerData: sStaffs
        PlayerIconData: id isNew
        PlayerInfo: playerIcons iconId roseCount name lastRank getAwardTime
        PraiseGuideData: onlineTimeLength loginTimes hasPraised refuseTimes isFirstGetRankAward
        RankAwardData: type count rate
        RankAwardDataSer: awards
        RobotData: id iconId roseCount name
        RobotDataSer: robots
        StaffData: staffDatas
        UIComDataSer: datas mDatas singleItems colaIncome
        UIData: curLevel timeLevel seatLevel InventoryLevel
        """;

    [Fact]
    public void The_stream_holds_exactly_the_known_records_and_members()
    {
        // The decoder hands out a map of all records by id. The root record it returns is not
        // needed, because the nested ones must be checked too.
        NrbfDecoder.Decode(new MemoryStream(NrbfWriter.Write(Graphs.FullState())), out var records);

        // Objects of one type give the same line and collapse in Distinct. A type written with two
        // different member lists would give two lines and fail the comparison.
        var found = records
            .Values.OfType<ClassRecord>()
            .Where(record => !record.TypeName.FullName.StartsWith("System.", StringComparison.Ordinal))
            .Select(record => $"{record.TypeName.FullName}: {string.Join(' ', record.MemberNames)}");
        // Ordinal order puts capitals before small letters, so Orvane.BuildAreaSer comes before
        // Orvane.BuildAreadInfo; a new line in Records must keep to that. The split is on a bare
        // line feed, so carriage returns in this source would break the match.
        Assert.Equal(Records.Split('\n'), found.Distinct().Order(StringComparer.Ordinal));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_state_survives_field_for_field_and_in_map_order(int itemsPerCollection)
    {
        var state = Graphs.FullState(itemsPerCollection);
        // A null member has to come back as null, not as an empty map, so one is put among the
        // filled ones.
        state.commonDic = null;
        Assert.Equal(Graphs.Print(state), Graphs.Print(NrbfReader.Read<PlayerData>(NrbfWriter.Write(state))));
    }

    [Fact]
    public void A_save_is_the_same_whatever_was_saved_before_it()
    {
        var small = Graphs.FullState(0);
        var large = Graphs.FullState(40);
        // The writes run small, large, small, large, large. Each size is therefore written after
        // the other one, and the large state also directly after itself, so anything left over
        // from an earlier write would change the bytes.
        byte[] smallFirst = NrbfWriter.Write(small),
            largeFirst = NrbfWriter.Write(large);

        Assert.Equal(smallFirst, NrbfWriter.Write(small));
        Assert.Equal(largeFirst, NrbfWriter.Write(large));
        Assert.Equal(largeFirst, NrbfWriter.Write(large));
    }

    [Fact]
    public void Amounts_at_the_edges_of_their_forms_survive()
    {
        // The values step over the limits of int and uint: 1L << 31 is one past int.MaxValue and
        // 1L << 32 one past uint.MaxValue. 10^40 takes 133 bits, so five 32-bit words.
        BigInteger[] amounts =
        [
            0,
            -1,
            int.MaxValue,
            int.MinValue,
            1L << 31,
            uint.MaxValue,
            1L << 32,
            -BigInteger.Pow(10, 40),
        ];
        // Index pairs each amount with its position, which becomes the key. The assertion compares
        // Values in sequence, so the order of entries must survive as well.
        var items = new ItemSerData { itemProps = amounts.Index().ToDictionary() };
        Assert.Equal(amounts, NrbfReader.Read<ItemSerData>(NrbfWriter.Write(items)).itemProps.Values);
    }

    [Fact]
    public void An_object_referred_to_twice_comes_back_as_one()
    {
        var state = Graphs.FullState();
        // The same list now hangs in two places. If the loader made two equal copies, a change
        // made through one would be missing from the other, hence Assert.Same rather than Equal.
        state.commonDic = new() { [0] = state.guideSer.sGuideIds };
        var loaded = NrbfReader.Read<PlayerData>(NrbfWriter.Write(state));
        Assert.Same(loaded.guideSer.sGuideIds, loaded.GetListByComDic(0));
    }

    [Fact]
    public void Thousands_of_mutations_each_load_or_count_as_unreadable()
    {
        var original = NrbfWriter.Write(Graphs.FullState(1));
        // The fixed seed makes a failing round repeatable.
        var random = new Random(20270310);
        var (unreadable, mostAllocated) = (0, 0L);
        for (var round = 0; round < 3000; round++)
        {
            var bytes = Mutate(original, random);
            // The counter covers this thread alone, so tests running in parallel do not disturb
            // the figure.
            var before = GC.GetAllocatedBytesForCurrentThread();
            var loaded = SerializHelp.DeserializeFileToObjWhitByte<PlayerData>(bytes, out var isSuccess);
            mostAllocated = Math.Max(mostAllocated, GC.GetAllocatedBytesForCurrentThread() - before);

            // The flag and the result must agree. A damaged state that does load must also be
            // writable again, which the else branch tests by not throwing.
            Assert.Equal(isSuccess, loaded is not null);
            if (loaded is null)
                unreadable++;
            else
                NrbfWriter.Write(loaded);
        }
        // The lower bound shows that the mutations really do harm. The upper one demands that at
        // least one of the 3000 still loads, so a loader that refuses everything fails.
        Assert.InRange(unreadable, 1000, 2999);
        // This is the peak of a single load, not the sum over the rounds.
        Assert.InRange(mostAllocated, 0, 8_000_000);
    }

    [Fact]
    public void A_list_that_claims_a_billion_nulls_is_refused_without_making_room_for_them()
    {
        const int Claimed = 1_000_000_000;
        // In the NRBF format this record type stands for a run of nulls and is followed by a
        // four-byte count.
        const byte ManyNulls = 14;
        var honest = NrbfWriter.Write(new RobotDataSer { robots = [null!] });

        // The stream ends with the array: its length, its element type, one null and the message end.
        var length = honest.AsSpan().LastIndexOf("\x01\0\0\0\x04\x09RobotData"u8);
        // Dropping the last two bytes removes the single null and the message end. The run of
        // nulls with its count takes the null's place, and the old last byte closes the message
        // again.
        byte[] hostile = [.. honest[..^2], ManyNulls, .. BitConverter.GetBytes(Claimed), honest[^1]];
        // The search pattern starts with the array length, 1 as four bytes, so its index is where
        // the new length goes. The index holds for the new array because everything before the
        // null was copied unchanged.
        BitConverter.TryWriteBytes(hostile.AsSpan(length), Claimed);
        NrbfDecoder.Decode(new MemoryStream(hostile));

        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Null(SerializHelp.DeserializeFileToObjWhitByte<RobotDataSer>(hostile, out _));
        // A billion references of eight bytes would need 8 GB, so staying under 1 MB proves that
        // the array was never created.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1_000_000);
    }

    [Theory]
    [InlineData("Orvane.CubeSerData", "Orvane.ItemSerData")]
    [InlineData("Orvane.PlayerData", "System.Diagnostic")]
    [InlineData("lastRankNum", "lastRankNub")]
    public void A_record_or_member_that_does_not_belong_makes_the_save_unreadable(string name, string other)
    {
        // Latin1 maps each byte to the character of the same number and back, so the text can be
        // edited without harming binary parts. Each replacement is as long as the name it
        // replaces, which keeps the length prefixes right.
        var text = Encoding.Latin1.GetString(NrbfWriter.Write(Graphs.FullState()));
        var bytes = Encoding.Latin1.GetBytes(text.Replace(name, other));
        NrbfDecoder.Decode(new MemoryStream(bytes));
        Assert.Null(SerializHelp.DeserializeFileToObjWhitByte<PlayerData>(bytes, out _));
    }

    [Fact]
    public void A_save_from_before_a_member_existed_still_loads()
    {
        var text = Encoding.Latin1.GetString(NrbfWriter.Write(new OldGuideSer { sCurGuideId = 2 }));
        var name = typeof(OldGuideSer).FullName!;
        var bytes = Encoding.Latin1.GetBytes(text.Replace($"{(char)name.Length}{name}", "\u000fOrvane.GuideSer"));

        var loaded = NrbfReader.Read<GuideSer>(bytes);
        Assert.Equal(2, loaded.sCurGuideId);
        // The list is absent from the stream and must come back empty, not null.
        Assert.Empty(loaded.sGuideIds);
    }

    /// <summary>
    /// Returns a damaged copy and leaves the original as it is, so damage does not add up over the
    /// rounds.
    /// </summary>
    private static byte[] Mutate(byte[] original, Random random)
    {
        var bytes = original.ToArray();
        // Leaves room for the four bytes that case 2 writes, and needs an input of more than four
        // bytes.
        var at = random.Next(bytes.Length - sizeof(int));
        switch (random.Next(5))
        {
            case 0:
                return bytes[..at];
            // Joins a head to a tail cut elsewhere. With 100 bytes, a head of 60 and a tail from
            // 40, bytes 40 to 59 appear twice; a tail from 80 loses 60 to 79.
            case 1:
                return [.. bytes[..at], .. bytes[random.Next(bytes.Length)..]];
            // Puts an extreme number over four bytes, which may hit a length, a count or an id.
            case 2:
                BitConverter.TryWriteBytes(
                    bytes.AsSpan(at),
                    random.GetItems([-1, int.MaxValue, int.MinValue, 1 << 28], 1)[0]
                );
                return bytes;
            // Values from 0 to 23 span the format's record type numbers. The draw can equal the
            // old byte and change nothing.
            case 3:
                bytes[at] = (byte)random.Next(24);
                return bytes;
            default:
                bytes[at] ^= (byte)(1 << random.Next(8));
                return bytes;
        }
    }

    /// <summary>
    /// Stands in the stream for a GuideSer with a single member, whose name must match the real
    /// one.
    /// </summary>
    private sealed class OldGuideSer
    {
        public int sCurGuideId;
    }
}
