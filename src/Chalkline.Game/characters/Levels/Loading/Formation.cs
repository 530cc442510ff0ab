/// <summary>Who is in an act, who has the ball, and where the script has sent everyone so far.</summary>
internal sealed class Formation(ModularPlayerID holder, IReadOnlyDictionary<ModularPlayerID, Vector3> places)
{
    private readonly Dictionary<ModularPlayerID, Vector3> _places = new(places);

    public ModularPlayerID Holder => holder;

    public Vector3 this[ModularPlayerID role]
    {
        get => _places[role];
        set => _places[role] = value;
    }

    /// <summary>A copy in which the ball has gone to another player.</summary>
    public Formation PassedTo(ModularPlayerID catcher) => new(catcher, _places);

    /// <summary>Reads the name of someone who is in the act.</summary>
    public ModularPlayerID ReadRole(Phrase phrase)
    {
        var role = phrase.Name<ModularPlayerID>();
        return _places.ContainsKey(role) ? role : throw phrase.Error($"{role} is not among this act's players");
    }

    /// <summary>Reads something to look at: the hoop, the ball, a player or a point.</summary>
    public Vector3 ReadTarget(Phrase phrase)
    {
        if (phrase.Skip("hoop"))
            return CourtMeasures.AttackedHoop;
        if (phrase.Skip("ball"))
            return this[holder];

        return phrase.NextIs<ModularPlayerID>() ? this[ReadRole(phrase)] : phrase.Point();
    }
}
