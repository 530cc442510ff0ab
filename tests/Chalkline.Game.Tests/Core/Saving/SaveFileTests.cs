/*
 * Checks what happens to the player's data when save files are damaged, are not plain files, or
 * cannot be written or moved. Most tests plant something in a temporary folder, start the game or
 * the core services on it, and then look at both the values in memory and the files left behind.
 * The last test swaps the disk for a fake that records its steps, because a file that can be
 * neither read nor moved is hard to stage. Sample files come from the standard formatter and not
 * from the game's own writer.
 */
using System.Diagnostics;

namespace Chalkline.Game.Tests.Core.Saving;

public sealed class SaveFileTests : IDisposable
{
    private const string Refused = "cannot be loaded and starts from its defaults";

    private static readonly string GoodEnergy = StandardFormatter.Write(new EnergySaveData { CurrentEnergy = 77 });
    private static readonly string GoodWallet = StandardFormatter.Write(Wallet(coins: 12));

    private readonly TemporaryFolder _data = new();

    /// <summary>
    /// The cases are text that is not Base64, a stream cut short, another record's data, an
    /// unrelated type, a due time beyond any date, keys without values, and a key outside the enum.
    /// The cut keeps a multiple of four characters, 200 / 8 * 4 = 100 for instance, so the text is
    /// still valid Base64 and the failure must come from reading the stream.
    /// </summary>
    public static TheoryData<string, string> BadFiles => new()
    {
        { "Energy.dat", "this is not Base64" },
        { "Energy.dat", GoodEnergy[..(GoodEnergy.Length / 8 * 4)] },
        { "Energy.dat", GoodWallet },
        { "Energy.dat", StandardFormatter.Write(new Version(1, 2)) },
        { "Energy.dat", StandardFormatter.Write(new EnergySaveData { CurrentEnergy = 3, NextRefillTime = long.MaxValue }) },
        { "Resources.dat", StandardFormatter.Write(Wallet(coins: 5, wallet => wallet.Values.Clear())) },
        { "Resources.dat", StandardFormatter.Write(Wallet(coins: 5, wallet => wallet.Keys[0] = (ResourceType)9)) },
    };

    public void Dispose() => _data.Dispose();

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void ABadFileBootsToDefaultsIsKeptAndCostsNoOtherIdItsData(string name, string text)
    {
        _data.Write("Energy.dat", GoodEnergy);
        _data.Write("Resources.dat", GoodWallet);
        // Replaces one of the two good files just written; the other must survive the boot.
        _data.Write(name, text);
        // Takes the first name for damaged files, so the boot has to pick number 2 and leave this
        // one as it is.
        _data.Write($"{name}.damaged-1", "an earlier one");

        using var game = new TestGame(new() { DataPath = _data.Path });
        game.ExpectError(Refused);
        game.Scenes.Open((int)SceneType.OSKRA);
        game.Until(() => game.Scene > SceneType.OSKRA);

        Assert.True(game.HasLogged(Refused));
        // The damaged record falls back to its default, 50 energy or 0 coins, while the other
        // keeps its stored 77 or 12.
        Assert.Equal(name == "Energy.dat" ? (50, 12) : (77, 0),
            (game.Get<EnergyResourceService>().GetEnergyAmount(), game.Get<IGameResourcesService>().GetCount(ResourceType.Coins)));
        Assert.Equal(["an earlier one", text], [game.Data.ReadText($"{name}.damaged-1"), game.Data.ReadText($"{name}.damaged-2")]);
    }

    /// <summary>A pipe would keep the start waiting for a writer, and an endless device would fill the memory.</summary>
    [Theory]
    [InlineData("CareerSaveData.dat", "pipe")]
    [InlineData("Settings.dat", "/dev/zero")]
    [InlineData("Energy.dat", "/dev/urandom")]
    public void ASaveThatIsNotAPlainFileBootsToDefaultsAndIsSetAside(string name, string kind)
    {
        // Needs a Unix system, for mkfifo and the device paths.
        if (kind == "pipe")
            Process.Start("mkfifo", [_data.PathOf(name)]).WaitForExit();
        else
            File.CreateSymbolicLink(_data.PathOf(name), kind);

        using var game = new TestGame(new() { DataPath = _data.Path });
        game.ExpectError(Refused);
        game.Scenes.Open((int)SceneType.OSKRA);
        game.Until(() => game.Scene > SceneType.OSKRA);

        Assert.True(game.HasLogged(Refused));
        Assert.Equal((50, 1f), (game.Get<EnergyResourceService>().GetEnergyAmount(), game.Get<ISaveLoadSystem>().Require<SettingsSaveData>(SaveDataIds.SETTINGS).SoundVolume));
        // What was set aside is the link or the pipe itself, moved without reading its content.
        Assert.True(new FileInfo(_data.PathOf($"{name}.damaged-1")) is { LinkTarget: not null } or { Length: 0 });
        // Written again, where the boot saves that record, as a plain file in its place.
        Assert.True(new FileInfo(_data.PathOf(name)) is { Exists: false } or { LinkTarget: null, Length: > 0 });
    }

    [Theory]
    [InlineData(-1000, 0)]
    [InlineData(7, 7)]
    public void CoinsBelowNothingAreReadAsNone(int stored, int coins)
    {
        _data.Write("Resources.dat", StandardFormatter.Write(Wallet(stored)));
        using var game = new CoreServices(_data);

        Assert.Equal(coins, game.Wallet.GetCount(ResourceType.Coins));
        // The record itself is corrected too, so the next save cannot write the negative amount
        // back.
        Assert.Equal(coins, game.Saves.Require<ResourcesSaveData>(SaveDataIds.RESOURCES).resources!.Values[0]);
    }

    [Fact]
    public void AFirstRunOrAnEmptyFileGivesDefaultsAndLoadingWritesNothing()
    {
        // An empty file counts as no save at all, so no error is announced here.
        _data.Write("Levels.dat", "");
        using var game = new TestGame(new() { DataPath = _data.Path });
        var saves = game.Get<ISaveLoadSystem>();

        saves.Load();

        Assert.Equal(1, saves.Require<LevelsSaveData>(SaveDataIds.LEVELS).Level);
        // Asking for a record under an id that holds another type gives null.
        Assert.Null(saves.GetData<LevelsSaveData>(SaveDataIds.ENERGY));
        Assert.Equal(["Levels.dat"], Directory.GetFiles(_data.Path).Select(Path.GetFileName));
    }

    [Fact]
    public void AWriteThatFailsLeavesTheOldFileAndTheNextOneCatchesUp()
    {
        _data.Write("Energy.dat", GoodEnergy);
        using var game = new CoreServices(_data);
        game.ExpectError("FileDataStreamer: Error writing to file at");
        // A folder under the temporary name makes the write fail before the real file is touched.
        var obstacle = Directory.CreateDirectory(_data.PathOf("Energy.dat.tmp"));

        game.Energy.RemoveResource(1);
        Assert.Equal(GoodEnergy, game.Data.ReadText("Energy.dat"));

        obstacle.Delete();
        game.Energy.RemoveResource(1);
        // 77 - 1 - 1 = 75: the record in memory kept the first change, so the second save carries
        // both.
        Assert.Equal(75, ((EnergySaveData)StandardFormatter.Read(game.Data.ReadText("Energy.dat"))).CurrentEnergy);
    }

    public static TheoryData<string> Chances => ["another record's save", "a few seconds", "leaving the scene", "minimising", "closing"];

    /// <summary>What the player saw stays theirs: the folder that refused a record takes it at the next chance.</summary>
    [Theory]
    [MemberData(nameof(Chances))]
    public void ARecordThatCouldNotBeWrittenIsWrittenAtTheNextChanceAndThePlayerIsToldOnce(string chance)
    {
        using var game = TestGame.WithServices(new() { DataPath = _data.Path });
        game.ExpectError("FileDataStreamer: Error writing to file at");
        var wallet = game.Get<IGameResourcesService>();
        var obstacle = Directory.CreateDirectory(_data.PathOf("Resources.dat.tmp"));
        wallet.AddResource(ResourceType.Coins, 40);
        game.Run(1f);
        wallet.AddResource(ResourceType.Coins, 2);
        game.Step();
        // Two writes have failed by now, after 40 coins and after 2 more, yet the message and the
        // log line each appear once.
        Assert.Equal(1, game.CountShown(SaveRetryService.CannotSaveMessage));
        Assert.Single(game.LogLines, line => line.Message.Contains("Error writing"));

        obstacle.Delete();
        // Each choice is one occasion for a retry, and the last arm stands for closing. In that
        // case the using statement disposes the game a second time, so disposal has to bear being
        // repeated.
        Action takeChance = chance switch
        {
            "another record's save" => () => game.Get<EnergyResourceService>().RemoveResource(1),
            "a few seconds" => () => game.Run(5f),
            "leaving the scene" => () =>
            {
                _ = game.Get<SceneLoader>().LoadScene((int)SceneType.MainMenu);
                game.Until(() => game.Scene == SceneType.MainMenu);
            },
            "minimising" => () => game.Engine.BackgroundChanged.Raise(true),
            _ => game.Dispose,
        };
        takeChance();

        // Read straight from the disk, since the game may already be closed. 40 + 2 = 42 shows
        // that nothing was lost while the folder refused.
        Assert.Equal(42, ((ResourcesSaveData)StandardFormatter.Read(File.ReadAllText(_data.PathOf("Resources.dat")))).resources!.GetDictionary()[ResourceType.Coins]);
        Assert.False(File.Exists(_data.PathOf("Resources.dat.tmp")));
    }

    [Fact]
    public void AFileThatCanBeNeitherReadNorMovedIsNotOverwritten()
    {
        using var game = new TestEngine();
        game.ExpectError(Refused);
        var files = new LockedFiles();
        var saves = new SaveLoadSystem(
            new DataRegister(), new BinaryDataFormatter(), files, new FilePathProvider(game.Data), new SaveDataProvider());
        saves.Load();

        saves.SaveAll();
        // Writing now would destroy a file whose content nobody has seen, so the records stay
        // unsaved instead.
        Assert.Empty(files.Steps);
        Assert.True(saves.HasUnsavedRecords);

        // Once the files can be moved, each is set aside before its record is written, the others' in the same round.
        files.IsLocked = false;
        saves.Save<EnergySaveData>(SaveDataIds.ENERGY);
        saves.Save<EnergySaveData>(SaveDataIds.ENERGY);
        // The first save handles every waiting record, two steps each, and the second writes just
        // its own: n records make 2n + 1 steps.
        Assert.Equal([.. Enumerable.Repeat<string[]>(["set aside", "write"], new DataRegister().RegisterData().Count).SelectMany(steps => steps), "write"], files.Steps);
        Assert.False(saves.HasUnsavedRecords);
    }

    /// <summary>
    /// The damage is applied to the finished dictionary, whose key and value lists can then be made
    /// to disagree.
    /// </summary>
    private static ResourcesSaveData Wallet(int coins, Action<SerializableDictionary<ResourceType, int>>? damage = null)
    {
        var wallet = new SerializableDictionary<ResourceType, int>(new() { [ResourceType.Coins] = coins });
        damage?.Invoke(wallet);
        return new() { resources = wallet };
    }

    /// <summary>
    /// Stands in for the disk and lists the steps that would change a file. Reading fails even
    /// after unlocking, so the records can only come from memory.
    /// </summary>
    private sealed class LockedFiles : IDataFileStreamer
    {
        public bool IsLocked { get; set; } = true;

        public List<string> Steps { get; } = [];

        public string Read(string filePath) => throw new SaveFileException("Another program holds the file.");

        public bool Write(string filePath, string data)
        {
            Steps.Add("write");
            return true;
        }

        public void Delete(string filePath) => Steps.Add("delete");

        public bool TrySetAside(string filePath)
        {
            // A refused attempt is not listed, so an empty list means that no file was changed.
            if (!IsLocked)
                Steps.Add("set aside");
            return !IsLocked;
        }
    }
}
