namespace Content;

/// <summary>A popup's template in the making: a dimmed screen and a panel with a title, which springs open with a sound.</summary>
public sealed class Popup
{
    /// <summary>Up to 920 by 600 fits every window, clear of the banner.</summary>
    public Popup(string title, float width, float height, Color? color = null)
    {
        this.width = width;
        Root = ScreenKit.Screen(Depth.Popup);
        Root.Get<GUIAnim>()!.animatingInteractable = false;
        Root.With(new OpeningSound { clip = Sounds.PopupOpen });
        Panel = Build(Root, title, width, height, color ?? Hues.Blue).PopsIn(from: 0.7f);
    }

    private readonly float width;

    public Canvas Root { get; }

    /// <summary>Its paper begins 70 below the top, under the title, and 30 inside the other edges.</summary>
    public RectTransform Panel { get; }

    /// <summary>The dimming and the panel alone, for a notice that is not a screen.</summary>
    public static RectTransform Build(Component parent, string title, float width, float height, Color color)
    {
        parent.Backdrop(Hues.Ink with { A = 0.66f });
        var panel = parent.Group("Panel", At.Center(0, -8, width, height));
        panel.Plate(Plates.Shadow, At.Fill(-26, -40, -26, -12));
        panel.Plate(Plates.Panel(color), At.Fill());
        panel.Ribbon(title, color, At.Top(0, -32, MathF.Min(width - 100, 440), 92));
        return panel;
    }

    /// <summary>The red cross on the panel's corner, which stands out over a narrow panel's edge and keeps a wide one's inside.</summary>
    public Button CloseButton()
    {
        // The narrowest window is as wide as the reference size; there the cross must stay clear of the window's edge.
        var narrowest = Root.Get<CanvasScaler>()!.ReferenceSize.X;
        var outward = MathF.Min(16, (narrowest - width) / 2 - 20);
        return Panel.RoundButton("Close", Icons.Close, Hues.Red, At.TopRight(-outward, -18, 68));
    }

    /// <summary>Finishes the template with its screen component.</summary>
    public T For<T>(T screen) where T : BaseGUI => Root.With(screen);
}
