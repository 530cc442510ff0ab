/*
 * Checks that the game's save formatter and the standard binary formatter read each other's
 * output, and that damaged or oversized input ends in a SaveFileException. Records are compared
 * through their text description, and in some tests byte for byte as well. The registered records
 * supply the real types, while the private History and Season add nested lists and shared objects.
 * Reading is always given the expected type.
 */
using System.Text;

namespace Chalkline.Game.Tests.Core.Saving;

public class SaveFormatTests
{
    private readonly BinaryDataFormatter _formatter = new();

    public static TheoryData<string> Ids => [.. new DataRegister().RegisterData().Keys];

    [Theory]
    [MemberData(nameof(Ids))]
    public void EveryRecordPassesBothWaysBetweenUsAndTheStandardFormatter(string id)
    {
        var fresh = new DataRegister().RegisterData()[id];

        // The fresh record covers the defaults, and the filled one covers values that differ from
        // them.
        foreach (var record in new[] { fresh, SampleRecords.Filled(fresh.GetType()) })
        {
            AssertPassesBothWays(record);
            AssertSameBytes(record);
        }
    }

    [Fact]
    public void NestedListsSharedObjectsAndSpareCapacityPassBothWays()
    {
        var history = (History)SampleRecords.Filled(typeof(History));
        history.Seasons.Capacity = 300;
        // Adds the first season again as a shared reference, then one with a null id and one with
        // an empty id, since null and empty must stay distinct.
        history.Seasons.AddRange(history.Seasons[0], new(), new() { Id = "" });

        AssertPassesBothWays(history);
        AssertSameBytes(SampleRecords.Filled(typeof(List<ResourcesSaveData>)));
        AssertSameBytes(SampleRecords.Filled(typeof(List<List<string>>)));
    }

    [Fact]
    public void TheWalletIsStoredUnderTheNamesThatExistingFilesUse()
    {
        var wallet = new ResourcesSaveData { resources = new(new() { [ResourceType.Coins] = 5 }) };

        // Latin1 maps each byte to one character, so names can be searched for inside the binary
        // stream.
        var stream = Encoding.Latin1.GetString(Convert.FromBase64String(_formatter.Serialize(wallet)));

        Assert.Contains("Zorvane.Modules.GameResources.ResourcesSaveData", stream);
        Assert.Contains("PellwinHelpers.Extensions.Runtime, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null", stream);
        Assert.Contains(
            "SerializableDictionary`2[[Zorvane.Modules.GameResources.ResourceType, Chalkline.Game, Version=0.0.0.0, Culture=neutral, "
            + "PublicKeyToken=null],[System.Int32, mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089]]",
            stream);
    }

    [Fact]
    public void WhicheverByteIsDamagedTheReaderGivesARecordOrRefusesTheFile()
    {
        var stream = Convert.FromBase64String(_formatter.Serialize(SampleRecords.Filled(typeof(History))));
        for (var position = 0; position < stream.Length; position++)
        {
            // Cut at any position and closed with a stray byte, the stream must be refused.
            Assert.Throws<SaveFileException>(() => Read([.. stream[..position], 0xff]));
            foreach (var damage in new byte[] { 0, 9, 10, 0x7f })
            {
                var damaged = (byte[])stream.Clone();
                damaged[position] = damage;
                var error = Record.Exception(() => Read(damaged));
                // A changed byte may still leave a readable record, so success is accepted too;
                // any other exception type fails the test.
                Assert.True(error is null or SaveFileException, $"Byte {position} set to {damage}: {error}");
            }
        }

        object? Read(byte[] bytes) => _formatter.Deserialize(Convert.ToBase64String(bytes), typeof(History));
    }

    [Fact]
    public void ASmallFileCannotDemandUnboundedWorkOrSmuggleInANull()
    {
        // 2000 references to one season of 2000 names take little room in the file but stand for
        // 4,000,000 names when followed one by one. The first history claims a huge capacity with
        // no items, and the last two put null where a season or a list belongs.
        var crowded = new Season { Names = [.. Enumerable.Repeat("x", 2000)] };
        History[] hostile =
        [
            new() { Seasons = new(capacity: 3_000_000) },
            new() { Seasons = [.. Enumerable.Repeat(crowded, 2000)] },
            new() { Seasons = [null!] },
            new() { Seasons = [new() { Names = null! }] },
        ];

        Assert.All(hostile, history =>
            Assert.Throws<SaveFileException>(() => _formatter.Deserialize(StandardFormatter.Write(history), typeof(History))));
    }

    private void AssertPassesBothWays(object record)
    {
        // Described before either formatter runs, so a formatter that altered the record would be
        // noticed.
        var expected = SampleRecords.Describe(record);
        var ours = _formatter.Serialize(record);
        var standard = StandardFormatter.Write(record);

        // An auto-property's field carries a generated name with this word in it, and that name
        // would end up in the save file.
        Assert.DoesNotContain("BackingField", expected);
        Assert.Equal(expected, SampleRecords.Describe(StandardFormatter.Read(ours)));
        Assert.Equal(expected, SampleRecords.Describe(_formatter.Deserialize(standard, record.GetType())));
    }

    private void AssertSameBytes(object record) =>
        Assert.Equal(Convert.FromBase64String(StandardFormatter.Write(record)), Convert.FromBase64String(_formatter.Serialize(record)));

    /// <summary>
    /// The standard formatter refuses types without this attribute.
    /// </summary>
    [Serializable]
    private sealed class History
    {
        public List<Season> Seasons = [];
    }

    [Serializable]
    private sealed class Season
    {
        public string? Id;
        public ResourceType Prize = ResourceType.Gems;
        public List<string> Names = [];
        public List<float> Distances = [];
    }
}
