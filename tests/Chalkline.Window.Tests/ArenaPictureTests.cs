/*
 * Puts each arena's court, building and seats in an otherwise bare scene, photographs them from
 * four spots, and fails if a sampled point still shows the magenta background, which means nothing
 * was drawn there.
 */
namespace Chalkline.Window.Tests;

public sealed class ArenaPictureTests
{
    [Theory]
    [InlineData(WorldType.Arena, WorldSettingType.Dragons)]
    [InlineData(WorldType.TrainingArena, WorldSettingType.TrainingArena)]
    public void NoViewFromOnOrNearTheCourtShowsAVoid(WorldType world, WorldSettingType setting)
    {
        using var game = new TestEngine(new() { IsDrawn = true, PictureWidth = 108 });
        var nothing = Color.Hex(0xFF00FF);
        var camera = game.Root.Add(new Node()).Attach(new Camera { FieldOfView = 110f, Background = nothing });
        Display.Current.Quality = QualityLevel.Low;

        var scenery = new EditorWorldControllersConfigProvider(WorldControllersConfigCollection.Default).GetTemplate(world)!();
        var settings = new ArenaSettingConfigCollectionProvider(ArenaSettingConfigCollection.Load(game.Content));
        new ArenaSettingWidget(scenery).SetWorldSettings(settings.GetSettingsConfig(setting)!);
        game.Root.Add(new Node { Children = [scenery.Court.Node, scenery.Building, scenery.Seats] });

        // Four eyes by six headings make 24 pictures of each world. The eye at height 1 gets a
        // pitch of -35, the three higher ones 20.
        foreach (var eye in (Vector3[])[new(0f, 1f, 20f), new(24f, 8f, 20f), new(-25f, 4.3f, 0f), new(-21f, 8f, -34f)])
        {
            for (var yaw = 0f; yaw < 360f; yaw += 60f)
            {
                (camera.Node.Position, camera.Node.Angles) = (eye, new(eye.Y < 2f ? -35f : 20f, yaw, 0f));
                var picture = game.TakePicture();
                // Samples the middle of each cell in a 100 by 100 grid: i = 250 is column 50, row
                // 2, so (0.505, 0.025) of the screen.
                var gaps = Enumerable.Range(0, 100 * 100)
                    .Count(i => picture.At(new Vector2(i % 100 + 0.5f, i / 100 + 0.5f) / 100f * Screen.Size) == nothing);
                Assert.True(gaps == 0, $"{gaps} points see nothing from {eye}, looking along {yaw}.");
            }
        }
    }
}
