/*
 * Dresses an athlete model in different looks and inspects what the game then draws. The
 * constructor adds a new model to a new game for each test; LookOf turns a player id into a look,
 * and Dress applies it through Visuals.Initialize. Unbaked parts can be found one by one, while a
 * baked model is drawn as three skinned meshes. Repeated calls to Dress act on the same model, so
 * what the previous look left behind is part of the test.
 */
namespace Chalkline.Game.Tests.Characters;

public sealed class ModelLooksTests : IDisposable
{
    private readonly TestGame _game = TestGame.WithServices();
    private readonly AthleteModel _model;

    public ModelLooksTests()
    {
        _model = _game.Get<AthleteModelTemplate>().Build(withBottomCircle: true);
        _game.Root.Add(_model.Node);
    }

    private AvatarCustomizationService Presets => _game.Get<AvatarCustomizationService>();

    /// <summary>
    /// Queries the game again on each use, so a state from before a change has to be copied with
    /// ToList.
    /// </summary>
    private IEnumerable<SkinnedMeshView> Drawn => _game.All<SkinnedMeshView>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EveryPlayerBakesIntoThreeSoundMeshes()
    {
        foreach (var player in _game.Get<UniquePlayerConfigCollection>().Everyone())
        {
            // The same model is redressed for player after player, so a mesh or accessory left
            // over from the previous one would upset the counts below.
            Dress(LookOf(player.PlayerID), bake: true);

            Assert.Equal(3, Drawn.Count());
            Assert.Equal(player.AccessoriesIDs.Count, _game.All<MeshView>().Count());
            Assert.InRange(Drawn.Sum(view => view.Mesh.Indices.Length / 3), 3000, 5400);
            // A NaN or infinite coordinate carries through the lengths into their sum, so one
            // check covers position and normal. The bone shares of a vertex must add up to 1, or
            // skinning would pull it out of place.
            Assert.DoesNotContain(Drawn.SelectMany(view => view.Mesh.Vertices.ToArray()), vertex =>
                !float.IsFinite(vertex.Position.Length() + vertex.Normal.Length())
                    || MathF.Abs(Vector4.Sum(vertex.Skin.Shares) - 1f) > 1e-4f);
        }
    }

    [Fact]
    public void TheSameLookAgainChangesNothingButTheCircle()
    {
        var look = LookOf("player-1");
        Dress(look, team: SportPlayerTeamType.Friend);
        Assert.True(_model.Visuals.BottomCircle!.IsLive);
        var (materials, logged) = (Drawn.Select(view => view.Material).ToList(), _game.LogLines.Count);

        // The team falls back to Enemy here, which is what turns the circle off; the look itself
        // is unchanged.
        Dress(look);

        Assert.False(_model.Visuals.BottomCircle.IsLive);
        // Compared by reference, because a rebuilt but equal material would mean that the work was
        // repeated.
        Assert.Equal(materials, Drawn.Select(view => view.Material), ReferenceEqualityComparer.Instance);
        Assert.Equal(6, _game.LogLines.Skip(logged).Count(line => line.Message.Contains("SAME -> SKIP")));
    }

    [Fact]
    public void ChangedShoesShowAndRegrownHairTakesTheCurrentColour()
    {
        var look = LookOf("player-6");
        var settings = look.SettingsData!;
        Dress(look, bake: true);
        Dress(look with { SettingsData = settings with { HairPresetType = HairPresetType.Hair_NoHair } });
        Assert.Null(_model.Node.Find("Hair"));

        // The bald look removed the hair, so it is created anew here and needs its colour applied
        // although the colour setting never changed.
        Dress(look with { SettingsData = settings with { ShoesPresetType = ShoesPresetType.ShoesPreset_Black } });

        var hair = _game.All<MeshView>().Single(view => view.Node.Name == "Hair");
        Assert.Equal(Presets.RequestConfigByType(settings.HairColorType)!.HairColor, hair.Material.Color);
        Assert.Equal(
            Presets.RequestConfigByType(ShoesPresetType.ShoesPreset_Black)!.ShoesMaterial,
            Drawn.Single(view => view.Mesh == AthleteBody.Shoes).Material);
    }

    [Fact]
    public void AccessoriesStayWhileListedAndAnUnknownOneIsSkipped()
    {
        var look = LookOf("brennock");
        Dress(look);
        var studs = _model.Node.Find("Accessory_studs-silver");

        _game.ExpectError("[AccessoryInit] Missing accessory config for ID: crown");
        Dress(look with { Accessories = ["crown", "studs-silver"] }, bake: true);

        // Baking leaves no separate hair view, so the accessory is the one MeshView; the same node
        // shows that it was kept, not rebuilt.
        Assert.Same(studs, _game.The<MeshView>().Node);
    }

    [Fact]
    public void OnlyABakedModelFlashesAndASecondPingStartsOver()
    {
        var grey = new Color(0.5f, 0.5f, 0.5f);
        Dress(LookOf("player-2"));
        _model.Visuals.AnimatePing(grey, 0.6f);
        Assert.All(Drawn, view => Assert.Equal(Color.Black, view.Material.Emission));

        Dress(LookOf("player-2"), bake: true);
        _model.Visuals.AnimatePing(grey, 0.6f);
        // The first ping is 0.4 into its 0.6 when the second begins. After 0.2 more it would have
        // ended in black, so a glow proves the restart; 0.5 later the second ping is 0.7 old and
        // over.
        _game.Run(0.4f);
        _model.Visuals.AnimatePing(grey, 0.6f);
        _game.Run(0.2f);
        Assert.All(Drawn, view => Assert.InRange(view.Material.Emission.R, 0.1f, 0.3f));

        _game.Run(0.5f);
        Assert.All(Drawn, view => Assert.Equal(Color.Black, view.Material.Emission));
    }

    [Fact]
    public void ACutsceneSlotWithoutALookIsPlayedByATeamMate()
    {
        var cast = new CutscenePlayersContainer(new([new(SportPlayerCharcterType.VisualsPreset5, [_model.Visuals])]), new([]));
        Dictionary<SportPlayerCharcterType, GameCharacterMaterialsData> team =
            new() { [SportPlayerCharcterType.VisualsPreset1] = LookOf("player-1") };

        // The slot asks for VisualsPreset5, which the team lacks, so it gets the look listed under
        // VisualsPreset1, recognised by its white headband.
        cast.SetCutscenePlayersVisuals(team, SportPlayerTeamType.Friend);

        Assert.Equal("Accessory_headband-white", _game.The<MeshView>().Node.Name);
        Assert.Equal(3, Drawn.Count());
    }

    [Fact]
    public void ATeamLeavesOutUnknownPlayersAndDressesAnAvatarThatIsNotChosenYet()
    {
        _game.ExpectError("by ID: nobody");
        _game.ExpectError("Player config not found for ID: nobody");
        GameCharacterToPlayerID[] slots =
        [
            new() { GameCharacterType = SportPlayerCharcterType.VisualsPreset1, PlayerID = "nobody" },
            new() { GameCharacterType = SportPlayerCharcterType.VisualsPreset2, PlayerID = "PLACEHOLDER" },
        ];

        var avatar =
            Assert.Single(_game.Get<GameCharacterMaterialsConstructor>().ConstructPlayersMaterials(slots, SportClubType.Irons));
        Dress(avatar.VisualsData, bake: true);

        Assert.Equal(SportPlayerCharcterType.VisualsPreset2, avatar.GamePlayerType);
        Assert.Null(avatar.VisualsData.SettingsData);
    }

    [Fact]
    public void ADressingRehearsedOnAThreadWithoutAnEngineShowsAndLogsNothing()
    {
        var (look, athletes) = (LookOf("brennock"), _game.Get<AthleteModelTemplate>());
        // Counted after the look and the template have been fetched, so that their own log lines
        // are not charged to the rehearsal.
        var before = (_game.All<Visual>().Count(), _game.LogLines.Count);

        Exception? error = null;
        // An exception escaping a plain thread would end the process, so it is recorded there and
        // asserted after Join.
        var aside = new Thread(() => error = Record.Exception(() => athletes.Rehearse(look)));
        aside.Start();
        aside.Join();
        _game.Step();

        Assert.Null(error);
        Assert.Equal(before, (_game.All<Visual>().Count(), _game.LogLines.Count));
        Dress(look, bake: true);
        Assert.Equal(3, Drawn.Count());
    }

    private GameCharacterMaterialsData LookOf(string id) =>
        _game.Get<GameCharacterMaterialsConstructor>().ConstructPlayerVisuals(id, SportClubType.Rivers)!.VisualsData;

    private void Dress(GameCharacterMaterialsData look, bool bake = false, SportPlayerTeamType team = SportPlayerTeamType.Enemy) =>
        _model.Visuals.Initialize(look, team, bake);
}
