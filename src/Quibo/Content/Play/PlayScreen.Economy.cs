using static Quibo.Content.EconomyContent;
using static Quibo.Content.Kit;

namespace Quibo.Content;

// What the economy's variants add to a result. All of it is built hidden.
internal static partial class PlayScreen
{
    private const float PurseWidth = 142, LifePurseX = -170;

    /// <summary>The title keeps clear of the counters in a variant that has any.</summary>
    private static float TitleWidth => GameData.IsGoldOrLifeVersion() || GameData.IsOnlyLifeVersion() ? 166 : 280;

    private static SceneObject[] Purses(GamePlayMainUI screen) =>
    [
        LifePurse("LifeNode", PurseWidth).Refillable(screen.OnClickAddLives).At(LifePurseX, -63).PoppingUp().Hidden(),
        Purse("BtnBuyGold", Coin, "TextPlayerGold", PurseWidth).Refillable(screen.OnClickBuyGold).At(175, -63)
            .PoppingUp().Hidden().Into(purse => screen.coinIcon = purse.Child("Icon")),
    ];

    private static SceneObject[] SideButtons(GamePlayMainUI screen) =>
    [
        Button("BtnLuckyWheel", Tone.Gold, 80, 76, Icon("Economy/wheel", 58)).Holding(VideoBadge("Video").At(32, 32))
            .At(656, -44).OnClick(screen.OnClickLuckyWheel).Hidden(),
        IconButton("BtnSkin", Tone.Purple, "skin").At(656, -144).OnClick(screen.OnClickSkin).Hidden(),
    ];

    /// <summary>The coins that the level earned. They stand beside the banner, where no picture reaches.</summary>
    private static SceneObject Reward(GamePlayMainUI screen) =>
        Group("BottomCoin",
            Plate("CoinRoot", 136, 56).At(-264, -44).PoppingUp().Hidden().Holding(
                Icon(Coin, 54).At(Anchor.Left, 22, 0),
                Label("Plus", Style.Counter, "+").At(-6, 1),
                Label("TextRewardGold", Style.Counter.LeftAligned(), width: 56).At(33, 0)),
            Group("Coins").Into(root => screen.Root_CoinAnime = root.Transform),
            Flier(Coin, coin => screen.Obj_CoinAnime = coin))
        .At(Anchor.Top, 0, -130);

    private static SceneObject[] LifeEffects() =>
        [Hearts.Floating(), .. Hearts.Flight(fromX: LifePurseX, to: Vector2.Zero), Hearts.Breaking()];
}
