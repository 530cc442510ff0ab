/// <summary>Reads where the players of an act start, such as <c>at 4,12; face hoop; slot 2</c>.</summary>
internal static class LineUpReader
{
    /// <summary>
    /// Relies on the order of ModularPlayerID, where the enemies come last; None counts as a
    /// friend.
    /// </summary>
    public static SportPlayerTeamType SideOf(ModularPlayerID role) =>
        role >= ModularPlayerID.Enemy_1 ? SportPlayerTeamType.Enemy : SportPlayerTeamType.Friend;

    /// <summary>
    /// A pass of its own before Read, because a player may face another whose line comes later, so
    /// every place must be known first.
    /// </summary>
    public static Dictionary<ModularPlayerID, Vector3> ReadPlaces(OrderedDictionary<string, string?> lines, FileField field)
    {
        Dictionary<ModularPlayerID, Vector3> places = [];
        foreach (var (name, text) in lines)
        {
            // A null or blank text splits into no phrases and fails here as well.
            if (Phrase.Split(text, field[name]) is not [var place, ..] || !place.Skip("at"))
                throw field[name].Error("a player's line starts with his place, such as \"at 4,12\"");
            // The dictionary's keys differ as text, yet "Friend_1" and " Friend_1" are trimmed to
            // the same role, which TryAdd catches.
            if (!places.TryAdd(ReadRole(name, field[name]), place.Point()))
                throw field[name].Error("this player is placed twice");

            place.End();
        }

        return places;
    }

    /// <summary>
    /// Expects lines that ReadPlaces has accepted: it drops the first phrase of each unread, and
    /// takes the places from the formation.
    /// </summary>
    public static List<ModularPlayerInitialData> Read(OrderedDictionary<string, string?> lines, Formation formation, FileField field)
    {
        List<ModularPlayerInitialData> players = [];
        foreach (var (name, text) in lines)
        {
            var player = ReadPlayer(ReadRole(name, field[name]), Phrase.Split(text, field[name])[1..], formation);
            // A slot must be unique within a side only, so a friend and an enemy may both use slot
            // 2. Default slots count too: "slot 2" on Friend_1 clashes with a Friend_2 who keeps
            // his own.
            var twin = players.Find(other =>
                other.VisualsPresset == player.VisualsPresset && SideOf(other.ModularPlayerID) == SideOf(player.ModularPlayerID));
            if (twin is not null)
                throw field[name].Error($"slot {(int)player.VisualsPresset} is already taken by {twin.ModularPlayerID}");

            players.Add(player);
        }

        return players;
    }

    private static ModularPlayerID ReadRole(string name, FileField field)
    {
        var phrase = new Phrase(name, field);
        var role = phrase.Name<ModularPlayerID>();
        phrase.End();
        return role;
    }

    private static int ReadSlot(Phrase option) =>
        option.Count() is >= 1 and <= GameLevelConfig.TeamSize and var slot ? slot : throw option.Error("slots are 1 to 5");

    private static ModularPlayerInitialData ReadPlayer(ModularPlayerID role, List<Phrase> options, Formation formation)
    {
        var place = formation[role];
        // Without "face" the holder looks at the hoop and everyone else at the holder.
        var target = role == formation.Holder ? CourtMeasures.AttackedHoop : formation[formation.Holder];
        // Both sides count from 1: Friend_3 has value 3 and gets slot 3, Enemy_2 has value 7 and
        // gets (7 - 1) % 5 + 1 = 2.
        var slot = ((int)role - 1) % GameLevelConfig.TeamSize + 1;
        foreach (var option in options)
        {
            if (option.Skip("face"))
                target = formation.ReadTarget(option);
            else if (option.Skip("slot"))
                slot = ReadSlot(option);
            else
                throw option.Error("face or slot is expected");

            option.End();
        }

        // Only the angle about the vertical axis is set, from the direction between the place and
        // the target.
        return new(role, (SportPlayerCharcterType)slot, place, new(0, (target - place).Heading, 0));
    }
}
