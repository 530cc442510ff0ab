/*
 * Checks that asking the display to foresee a node leaves nothing under way in a TestEngine.
 */
namespace Chalkline.Engine.Tests;

public sealed class ForesightTests
{
    [Fact]
    public void AGameThatIsNotDrawnKeepsNothingForeseen()
    {
        using var game = new TestEngine();

        Display.Current.Foresee(new Lighting(), new Node { Components = [new MeshView(Shapes.Box(Vector3.One), new())] });

        Assert.False(Display.Current.IsForeseeing);
    }
}
