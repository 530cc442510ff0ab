/// <summary>A club's lettering.</summary>
/// <param name="Font">Its size is ignored: each label keeps its own.</param>
public sealed record SportClubFontStyle(SportClubType ClubType, TextStyle Font, Color Ink)
{
    public void Write(Label label, string text)
    {
        label.Style = Font with { Size = label.Style.Size };
        label.Color = Ink;
        label.Text = text;
    }
}
