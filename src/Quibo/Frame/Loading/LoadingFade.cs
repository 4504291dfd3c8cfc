namespace Quibo.Frame;

/// <summary>The animation with which a <see cref="LoadingScene"/> covers the screen and uncovers it again.</summary>
public abstract class LoadingFade : Component
{
    public abstract void Init();

    public abstract void FadeIn(ED_Void? callback);

    public abstract void FadeOut(ED_Void? callback);
}
