using System.Globalization;
using System.Text;

/// <summary>
/// For testers' scripts: what a player could press at this moment and where, written over a file after every frame, so that a
/// script finds its targets where the game lays them out. The first line counts the frames; then one line for each thing, its
/// kind, its point in screen units (1080 across, y up) and its name: <c>button</c> for an interface control by its text or name,
/// <c>level</c> for a level on the map by number, <c>athlete</c> for one on the avatar stage by place, and <c>hint</c> for the
/// line that a tutorial asks to draw, point after point, with no name.
/// </summary>
public sealed class PressablesReport(GameEngine engine, string path)
{
    private readonly StringBuilder _text = new();
    private long _frames;

    /// <summary>Whether a press at a point would reach a control, as a player's would: nothing in front takes it.</summary>
    public static bool Reaches(PointerTarget target, Vector2 point) =>
        target is { IsLive: true, Interactable: true } && Screen.Area.Contains(point) && CanvasStack.Current.ElementAt(point)?.GetAbove<PointerTarget>() == target;

    /// <summary>Writes the report of the frame that was just stepped; a reader never meets a file half written.</summary>
    public void Write()
    {
        _text.Clear().Append(CultureInfo.InvariantCulture, $"frame {++_frames}\n");
        var live = engine.Root.Tree().Where(node => node.IsLive).SelectMany(node => node.Components).ToList();
        foreach (var target in live.OfType<PointerTarget>())
        {
            if (Reaches(target, target.Element.ScreenRect.Center) && SeenAlpha(target.Element) > 0.5f)
                Line("button", [target.Element.ScreenRect.Center], NameOf(target.Element));
        }

        if (live.OfType<MainMenuWorldCameraWidget>().FirstOrDefault()?.RequestCamera() is { } map)
        {
            foreach (var level in live.OfType<WorldLevelWidget>())
                World("level", map, level.Node.Position + new Vector3(0f, PedestalMeshes.Height, 0f), $"{level.GameLevelIndex + 1}");
        }

        if (live.OfType<AvatarSelectionCamera>().FirstOrDefault()?.RequestCamera() is { } stage)
        {
            var athletes = live.OfType<AvatarSelectionCharactersContainer>().SelectMany(container => container.Characters).ToList();
            foreach (var athlete in athletes)
                World("athlete", stage, athlete.RequestHintPoint().Position, $"{athletes.IndexOf(athlete) + 1}");
        }

        foreach (var hint in live.OfType<PathTutorialWidget>())
        {
            if (hint.Path.IsShown && hint.Finger.ScreenPath is { Count: >= 2 } line)
                Line("hint", line, "");
        }

        var written = path + ".new";
        File.WriteAllText(written, _text.ToString());
        File.Move(written, path, overwrite: true);
    }

    private void World(string kind, Camera camera, Vector3 point, string name)
    {
        var seen = camera.WorldToScreen(point);
        if (seen.Z > 0f && Screen.Area.Contains(seen.XY) && CanvasStack.Current.ElementAt(seen.XY) is null)
            Line(kind, [seen.XY], name);
    }

    private void Line(string kind, IReadOnlyList<Vector2> points, string name)
    {
        _text.Append(kind);
        foreach (var point in points)
            _text.Append(CultureInfo.InvariantCulture, $" {MathF.Round(point.X)} {MathF.Round(point.Y)}");
        _text.Append(name.Length > 0 ? " " : "").Append(name).Append('\n');
    }

    private static string NameOf(Element control) =>
        control.Tree().OfType<Label>().FirstOrDefault(label => label.IsLive && label.Text.Length > 0)?.Text ?? control.Name;

    private static float SeenAlpha(Node? node) => node is Element element ? element.Alpha * SeenAlpha(element.Parent) : 1f;
}
