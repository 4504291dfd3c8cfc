/*
 * Builds the notice strip with its three labels and hands these to a HealthNoticeControl. The
 * strip is built whatever the build setting says; the setting only reaches the control, as both of
 * its flags.
 */
using static Quibo.Content.Kit;

namespace Quibo.Content;

/// <summary>The regulatory notice: three small lines on a strip at the foot of the screen, made of widgets.</summary>
internal static class HealthNotice
{
    private const int Width = 696, Height = 92, LinePitch = 27;

    public static SceneObject Build()
    {
        var isWanted = BuildSettings.HealthNotice;
        var notice = new HealthNoticeControl { showHealthNotice = isWanted, showKorvoGameCode = isWanted };
        var plate = Art.Rounded(Width, Height, 24);
        // Positions count from the middle of the screen, so this leaves 8 units below the strip:
        // on a canvas 1000 high its centre is at -446 and its lower edge at -492.
        var strip = Thing("Strip",
                Line(1).At(0, LinePitch).With<WidgetLabel>(line => notice.copyright1Lbl = line),
                Line(2).With<WidgetLabel>(line => notice.copyright2Lbl = line),
                Line(3).At(0, -LinePitch).With<WidgetLabel>(line => notice.copyright3Lbl = line))
            .At(0, (Height - Screen.CanvasHeight) / 2 + 8)
            .With(new WidgetTexture { Texture = plate, Color = Palette.Sand, Width = Width, Height = Height });
        return WidgetRoot.Draft(nameof(HealthNotice)).With(new WidgetPanel()).Holding(strip).With(notice);
    }

    private static SceneObject Line(int number) =>
        Thing($"Copyright{number}").With(new WidgetLabel { Style = Style.Caption.Sized(18), Width = Width - 36, Depth = 1 });
}
