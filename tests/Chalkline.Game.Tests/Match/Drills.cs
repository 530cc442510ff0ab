namespace Chalkline.Game.Tests.Match;

/// <summary>Small levels that set up one situation each.</summary>
internal static class Drills
{
    /// <summary>Outside the arc: Friend_2 is open, Friend_3 has a defender in his lane, Friend_4 calls for a lob, and no play leads to Friend_5.</summary>
    public const string HalfCourt = """
        {
          "score": [10, 12],
          "players": {
            "Friend_1": "at 0,6", "Friend_2": "at 6,16", "Friend_3": "at -6,17", "Friend_4": "at 4.5,22",
            "Friend_5": "at -4.5,24", "Enemy_1": "at -3,11.5", "Enemy_2": "at 12,24",
          },
          "plays": {
            "Friend_1": {
              "start": { "Friend_2": "idle AskForPass1", "Friend_3": "idle", "Friend_4": "lob", "Enemy_1": "idle BlockCenter" },
              "next": ["Friend_2", "Friend_3", "Friend_4"],
            },
            "Friend_2": { "start": { "Friend_2": "turn hoop" } },
            "Friend_3": { "start": { "Friend_3": "turn hoop" } },
            "Friend_4": { "alleyOop": true },
          },
        }
        """;

    public const string Dunk = """
        { "players": { "Friend_1": "at 1,18.3", "Enemy_1": "at -5,20" }, "plays": { "Friend_1": { "start": { "Friend_1": "throw DunkStart" } } } }
        """;

    public static string Level(params string[] acts) => $$"""
        {
          "friends": { "club": "Rivers" }, "setting": "Rivers",
          "enemies": { "club": "Dragons", "players": ["player-12", "player-13", "player-14", "player-17", "player-18"] },
          "goals": ["win", "flawless", "dunk"],
          "acts": [{{string.Join(",", acts)}}],
        }
        """;
}
