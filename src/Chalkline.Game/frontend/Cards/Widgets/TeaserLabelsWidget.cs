/// <summary>A teaser's one or two lines, both in the size at which the longer fits.</summary>
public sealed class TeaserLabelsWidget(Label fakeReferenceLabel, Label firstLineLabel, Label secondLineLabel) : Component
{
    public const string PREFIX = "   ";

    /// <summary>
    /// Turns the layout off, fills the lines, copies the fitted size from the reference label, then
    /// turns the layout on again. The waits between these steps make it span two frames.
    /// </summary>
    public async Task SetLabels(TeaserLabelsData data)
    {
        UpdateVerticalLayoutComponent(false);
        firstLineLabel.Active = secondLineLabel.Active = false;
        // Sets a least length of five characters: "GOAL" would leave it in place and be sized as
        // "EMPTY".
        var longest = "EMPTY";
        TryToSetTextLine(data.FirstLine, firstLineLabel, ref longest);
        TryToSetTextLine(data.SecondLine, secondLineLabel, ref longest);
        fakeReferenceLabel.Text = longest;

        await Wait.Frame(Lifetime);
        // Read a frame after the text was set, so that the label has had time to fit it. The cast
        // drops the fraction, 41.8 becoming 41, so the lines are not set larger than the fit.
        firstLineLabel.Style = secondLineLabel.Style = fakeReferenceLabel.Style with { Size = (int)fakeReferenceLabel.FontSize };

        await Wait.Frame(Lifetime);
        UpdateVerticalLayoutComponent(true);
    }

    /// <summary>
    /// An empty line is skipped and its label stays hidden. Length is counted in characters without
    /// the prefix, and on a tie the earlier text is kept.
    /// </summary>
    public static void TryToSetTextLine(string? targetLabel, Label label, ref string longestLabel)
    {
        if (string.IsNullOrEmpty(targetLabel))
            return;

        if (targetLabel.Length > longestLabel.Length)
            longestLabel = targetLabel;
        (label.Active, label.Text) = (true, PREFIX + targetLabel);
    }

    public void UpdateVerticalLayoutComponent(bool status) => firstLineLabel.IgnoresLayout = secondLineLabel.IgnoresLayout = !status;
}
