/// <summary>Everything that players can wear on their heads.</summary>
public sealed record AccessoryConfigCollection(IReadOnlyList<AccessoryConfig> AccessoryConfigsCollection)
{
    public const string File = "characters/accessories.json";

    public static AccessoryConfigCollection Load(ContentFolder content) => new([.. content.Read<List<Row>>(File).Select(ToConfig)]);

    /// <summary>
    /// Any shape but Headband becomes metal and hangs as an EarRing, so a shape for another place
    /// needs its own case here. Cloth is given null because the row's colour is set on its result.
    /// </summary>
    private static AccessoryConfig ToConfig(Row row)
    {
        var mesh = AccessoryMeshes.Of(row.Shape);
        return row.Shape == AccessoryShape.Headband
            ? new(row.Id, mesh, AthleteMaterials.Cloth(null) with { Color = row.Color }, AccessoryPositionType.HeadBand)
            : new(row.Id, mesh, AthleteMaterials.Metal(row.Color), AccessoryPositionType.EarRing);
    }

    private sealed record Row(string Id, AccessoryShape Shape, Color Color);
}

/// <summary>
/// A null mesh or material is allowed here, but AccessoriesHandler refuses to create such an
/// accessory.
/// </summary>
public sealed record AccessoryConfig(string AccessoryID, Mesh? Mesh, Material? Material, AccessoryPositionType PositionType);

public enum AccessoryPositionType { None, EarRing, HeadBand }
