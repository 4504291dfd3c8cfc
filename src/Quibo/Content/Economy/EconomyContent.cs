using static Quibo.Content.Kit;

namespace Quibo.Content;

/// <summary>The templates of the economy's dialogs, and the parts that they share with the screens.</summary>
internal static class EconomyContent
{
    public const string Coin = "Economy/coin", Heart = "Economy/heart", Bulb = "TurnTable/tsa";

    public static readonly Color Sunny = Color.Rgb(0xFFEDC2), Rosy = Color.Rgb(0xFFE4E0);

    public static void Register()
    {
        Resources.RegisterTemplate(AddLifeDialog.TemplatePath, LifeCards.AddLife);
        Resources.RegisterTemplate(QuitLevelDialog.TemplatePath, LifeCards.QuitLevel);
        Resources.RegisterTemplate(TurntableDialog.TemplatePath, PrizeWheel.Build);
        Resources.RegisterTemplate(SkinDialog.TemplatePath, SkinPage.Build);
        Resources.RegisterTemplate(ShopDialog.TemplatePath, ShopPage.Build);
    }

    /// <summary>A counter whose icon, the child "Icon", stands on its left end.</summary>
    public static SceneObject Purse(string name, string art, string labelName, float width = 170) =>
        Group(name,
            Plate("Plate", width, 56),
            Icon(art, 54).Named("Icon").At(Anchor.Left, 22, 0),
            Label(labelName, Style.Counter, "0", width - 68).At(20, 0)).Sized(width, 80);

    /// <summary>The counter of lives, with the time to the next one below it.</summary>
    public static SceneObject LifePurse(string name, float width = 170)
    {
        var timer = Label("Timer", Style.Counter.Sized(20)).With(new LivesTimer()).At(20, -44);
        var purse = Purse(name, Heart, "textLifeCount", width).Holding(timer);
        purse.Child("textLifeCount").With(new LivesLabel());
        return purse;
    }

    /// <summary>Puts a plus on a counter's icon and makes the counter pressable.</summary>
    public static SceneObject Refillable(this SceneObject purse, Action onClick)
    {
        var plus = Panel("Face", Picture("Economy/plus"));
        return purse
            .Holding(Group("Plus", plus).At(Anchor.Left, 38, -20))
            .With(new Button { Face = plus.RectTransform, PressedScale = 0.75f })
            .OnClick(onClick);
    }

    /// <summary>A drawing fitted into a square.</summary>
    public static SceneObject Icon(string art, float size) =>
        Picture(art).Sized(size, size).With<Image>(image => image.KeepsAspect = true);

    /// <summary>The hidden icon that a count-up copies for each flight.</summary>
    public static SceneObject Flier(string art, Action<CoinAnimation> use) =>
        Icon(art, 60).Named(nameof(CoinAnimation)).With(new CoinAnimation()).With(use).PoppingUp().Hidden();

    public static SceneObject Price(string name, TextStyle affordable, TextStyle tooDear) =>
        Group(name).With(new PriceLabel { Affordable = affordable, TooDear = tooDear });

    /// <summary>A dialog's header. Its parts are placed from the middle of the line on which a screen has its own.</summary>
    public static SceneObject TopBar(params SceneObject[] parts) =>
        Group("Top", parts.Select(part => part.Into(_ => part.RectTransform.AnchoredPosition -= new Vector2(0, 63))))
            .At(Anchor.Top, 0, 0);

    /// <summary>Hides the header of the screen behind a dialog, also while the dialog is small or lowered.</summary>
    public static SceneObject Band() =>
        Group("Band",
            Fill("Lip", Palette.CardLip).At(0, -8),
            Fill("Face", Palette.Background))
        .Sized(1.3f * Screen.CanvasWidth, 300).At(0, 150 - 68);

    /// <summary>The ground of a dialog that fills the screen. It reaches above its top for when it is lowered.</summary>
    public static SceneObject Page() =>
        Group("Page", Pill("Above", Screen.CanvasWidth, 100, Palette.Background, radius: 0).At(0, 685), Picture("Backdrops/dots"))
            .At(Anchor.Top, 0, -Screen.CanvasHeight / 2);

    public static SceneObject PageTitle(string title) => Label("Title", Style.Title, title, 280);

    public static SceneObject BackButton(Action onClick) =>
        IconButton("BtnBack", Tone.White, "back").At(-296, 0).OnClick(onClick);
}
