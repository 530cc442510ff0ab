/// <summary>The title card of a season played for one club.</summary>
public sealed class StatisticsSeasonWidgetClub(Element content, Element background, Image clubIcon, Label clubname, Label additionalLabel)
    : StatisticsSeasonCelebritiesMoments(content, background, clubIcon, clubname, additionalLabel)
{
    public void SetData(SportClubData club) => SetTitle(club.ClubIcon, club.SportTeamName);
}
