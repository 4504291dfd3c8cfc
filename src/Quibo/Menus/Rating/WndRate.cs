/*
 * Each time the window is enabled it starts with no stars and a disabled rate button. A star's
 * click goes to SelectStar, which enables the button, and Rate then closes the window and acts on
 * selectedStars.
 */
namespace Quibo.Menus;

/// <summary>Asks the player for a rating, and sends a pleased one on to the game's page in the store, if there is one.</summary>
public sealed class WndRate : Component
{
    /// <summary>
    /// The highest rating that only closes the window: 2 ends there, 3 goes on to OpenStorePage.
    /// </summary>
    private const int BestPoorRating = 2;

    public int selectedStars { get; private set; }

    public List<RateStar> stars { get; set; } = [];

    public Button btnRate { get; set; } = null!;

    public void SelectStar(int star)
    {
        btnRate.IsInteractable = true;
        ShowRating(star);
    }

    public void Rate()
    {
        Owner.SetActive(false);
        if (selectedStars > BestPoorRating)
            OpenStorePage();
    }

    public void Later() => Owner.SetActive(false);

    protected override void OnEnable()
    {
        btnRate.IsInteractable = false;
        ShowRating(0);
    }

    protected override void OnFirstFrame()
    {
        foreach (var star in stars)
            star.Owner.Require<Button>().Clicked += () => SelectStar(star.index);
    }

    private static void OpenStorePage()
    {
        if (Common.RATE_URL.Length > 0)
            Links.Open(Common.RATE_URL);
        else
            TipsPanel.Instance.ShowTips(Wording.Of("Thank you! Glad you like it.", "谢谢！很高兴你喜欢。"));
    }

    /// <summary>
    /// Lights the stars by their place in the list, not by their index: a rating of 3 lights places
    /// 0 to 2, and 0 lights none.
    /// </summary>
    private void ShowRating(int rating)
    {
        selectedStars = rating;
        for (var i = 0; i < stars.Count; i++)
            stars[i].SetStarActive(i < rating);
    }
}
