namespace Quibo.Play;

/// <summary>An icon of the level's requirements, which shows its child "Normal" until it is used, then "Use".</summary>
public abstract class GameUIIconNode : Component
{
    /// <summary>How large an icon grows to draw the eye.</summary>
    private protected const float Swell = 1.2f;

    private SceneObject? normalGo, useGo;

    public virtual void Init()
    {
        ShowUsed(false);
        Transform.LocalScale = Vector3.One;
    }

    public virtual void SetShowUseGo() => ShowUsed(true);

    protected override void OnCreate() => (normalGo, useGo) = (Owner.Find("Normal"), Owner.Find("Use"));

    private void ShowUsed(bool isUsed)
    {
        normalGo?.SetActive(!isUsed);
        useGo?.SetActive(isUsed);
    }
}
