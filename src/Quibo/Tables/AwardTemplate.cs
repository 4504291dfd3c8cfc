namespace Quibo.Tables;

/// <summary>The prize wheel's pool of coins and free hints.</summary>
public sealed class AwardTemplate : AwardTable<AwardTemplate>;

/// <summary>The wheel's pool in the lives edition, which also holds lives.</summary>
public sealed class CAwardTemplate : AwardTable<CAwardTemplate>;

/// <summary>The layout that the award tables share.</summary>
public abstract class AwardTable<T> : KeyedTable<T>
    where T : AwardTable<T>, new()
{
    /// <summary>1 for coins, 2 for free hints, 3 for lives.</summary>
    public int AwardType { get; init; }

    public int Weight { get; init; }

    public int Value { get; init; }

    /// <summary>The sprite's name below "UI/Texture/TurnTable/".</summary>
    public string Icon { get; init; } = "";

    /// <summary>The wheel's segment, 1 to 6, that the row competes for.</summary>
    public int Team { get; init; }

    public AwardTemplateCommon Copy() => new(key, AwardType, Weight, Value, Icon, Team);
}

/// <summary>An award, from whichever pool.</summary>
public sealed record AwardTemplateCommon(string key, int AwardType, int Weight, int Value, string Icon, int Team)
{
    /// <summary>The pool of this edition, in the order of its table.</summary>
    public static List<AwardTemplateCommon> Pool() => GameData.IsLifeVersion()
        ? CAwardTemplate.Lis().ConvertAll(row => row.Copy())
        : AwardTemplate.Lis().ConvertAll(row => row.Copy());
}
