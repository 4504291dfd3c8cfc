namespace Quibo.Frame;

/// <summary>An on/off switch: a tap on its knob or on either background flips it.</summary>
public sealed class SwitchButton : Component
{
    private const float closePos = -2;
    private const float openPos = 31;

    /// <summary>Raised when the player flips it, and not by <see cref="SetIson"/>.</summary>
    public event ED_Void_B? OnChange;

    /// <summary>Shown only while the switch is on.</summary>
    public Button openbg { get; set; } = null!;

    public Button closebg { get; set; } = null!;

    /// <summary>The knob, which has a button too.</summary>
    public RectTransform dot { get; set; } = null!;

    public bool Ison { get; set; } = true;

    public void Click()
    {
        Ison = !Ison;
        OnChange?.Invoke(Ison);
        Switch();
    }

    public void SetIson(bool _ison)
    {
        Ison = _ison;
        Switch();
    }

    /// <summary>Makes the look agree with <see cref="Ison"/>.</summary>
    public void Switch()
    {
        openbg.Owner.SetActive(Ison);
        dot.AnchoredPosition = dot.AnchoredPosition with { X = Ison ? openPos : closePos };
    }

    protected override void OnFirstFrame()
    {
        Switch();
        foreach (var button in (Button[])[dot.Owner.Require<Button>(), openbg, closebg])
            button.Clicked += Click;
    }
}
