using System.Text.Json;
using System.Text.Json.Serialization;

/// <summary>The "developer" section of the settings: what keeps the testers' tools from players.</summary>
public sealed record DeveloperSettings : IJsonOnDeserialized
{
    /// <summary>Four digits that open the developer panel.</summary>
    public string AccessCode { get; init; } = "9517";

    /// <summary>Whether the match's test overlay starts with every debug picture on and its buttons live.</summary>
    public bool TestOverlay { get; init; }

    void IJsonOnDeserialized.OnDeserialized()
    {
        if (AccessCode.Length != 4 || !AccessCode.All(char.IsAsciiDigit))
            throw new JsonException("accessCode must be four digits.");
    }
}
