namespace Quibo.Menus;

/// <summary>What an award gives. The values are those of the award tables.</summary>
public enum AwardKind
{
    Coins = 1,
    FreeHints = 2,
    Lives = 3,
}

/// <summary>An award on the prize wheel: one of its segments, or the display of the one that has won.</summary>
public sealed class TurntableItem : Component
{
    public Image Im_Icon { get; set; } = null!;

    public Text Label_Num { get; set; } = null!;

    public AwardTemplateCommon m_Config { get; private set; } = null!;

    public void Init(AwardTemplateCommon config, bool isReward)
    {
        m_Config = config;
        Im_Icon.Sprite = Art.Named("TurnTable/" + config.Icon);
        if (Enum.IsDefined((AwardKind)config.AwardType))
            Label_Num.Value = isReward ? $"+{config.Value}" : $"{config.Value}";
    }

    public void AddToPlayer()
    {
        switch ((AwardKind)m_Config.AwardType)
        {
            case AwardKind.Coins:
                GameData.ModGoldCount(m_Config.Value);
                break;
            case AwardKind.FreeHints:
                GameData.ModFreeHintCount(m_Config.Value);
                break;
            case AwardKind.Lives:
                GameData.ModLivesCount(m_Config.Value);
                break;
        }
    }
}
