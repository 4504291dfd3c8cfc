namespace Quibo.Play;

/// <summary>The icon of one wanted piece. Its child "Wrong" blinks when the cuts made another number of pieces.</summary>
public sealed class GameUIPieceNode : GameUIIconNode
{
    private const float BlinkTime = 0.2f;

    // Odd, so that the mark ends up showing.
    private const int Blinks = 5;

    private SceneObject? wrongGo;

    public override void Init()
    {
        base.Init();
        wrongGo?.SetActive(false);
    }

    public override void SetShowUseGo()
    {
        base.SetShowUseGo();
        wrongGo?.SetActive(false);
    }

    public void ShowWrong()
    {
        Init();
        Transform.ScaleTo(Swell, BlinkTime).Loops(Blinks, LoopMode.Yoyo);
        if (wrongGo?.Get<Image>() is not { } mark)
            return;

        wrongGo.SetActive(true);
        mark.Color = Color.White.WithAlpha(0);
        mark.ColorTo(Color.White, BlinkTime).Loops(Blinks, LoopMode.Yoyo);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        wrongGo = Owner.Find("Wrong");
    }
}
