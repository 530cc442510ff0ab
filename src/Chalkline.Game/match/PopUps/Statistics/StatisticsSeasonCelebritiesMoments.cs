/// <summary>The title card with an emblem and two lines of text.</summary>
public class StatisticsSeasonCelebritiesMoments(Element content, Element background, Image clubIcon, Label clubname, Label additionalLabel)
    : StatisticsSeasonWidget(content, background)
{
    public void SetTitle(Sprite icon, string name) => (clubIcon.Sprite, clubname.Text) = (icon, name);

    public override void PrepareToShow()
    {
        base.PrepareToShow();
        clubname.Flatten();
        additionalLabel.Flatten();
        // The three parts are hidden here by scale alone, which is why Show only has to scale them
        // back to 1.
        clubIcon.Collapse();
    }

    public override void Show()
    {
        base.Show();
        // They wait 0.1 seconds for the background and grow for another 0.1, so the card is
        // complete 0.2 seconds after Show.
        GrowAfterBackground(clubname, additionalLabel, clubIcon);
    }
}
