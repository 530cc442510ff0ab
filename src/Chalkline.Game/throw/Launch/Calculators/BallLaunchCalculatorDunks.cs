/// <summary>A shot is a dunk when the holder is poised for one near the hoop.</summary>
public sealed class BallLaunchCalculatorDunks(DunkAreaCheckerService dunksHelperCalculatorService)
{
    public bool IsDunkAvailableFromThrow(SportPlayer player) =>
        player.IsThrowForDunk() && player.CanPickDunkAnimation() && dunksHelperCalculatorService.IsInsideDunkArea(player.Node.Position);

    public bool TryToOverrideLaunchDataWithDunk(SportPlayer player, GameBallLaunchBasicData launch)
    {
        if (!IsDunkAvailableFromThrow(player))
            return false;

        launch.DunkData = new();
        return true;
    }
}
