using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Navigation;

/// <summary>The band behind the block carousel, across the whole screen: a swipe that begins anywhere on it, beside
/// the page in front too, pages the row as a swipe on that page does. A tap on it opens nothing.</summary>
public sealed class bandaCarrusel : Behaviour
{
    /// <summary>The carousel: the band's parent.</summary>
    public SceneObject slider => Transform.Parent!.SceneObject;
    private bool click;
    private float inicioX;

    private compSlider Carousel => slider.GetRequired<compSlider>();

    public override void OnPointerPressed()
    {
        if (Carousel.Bloqueado || !TakesPress) return;
        click = true;
        inicioX = PointerWorld.X;
        Carousel.inicioMov();
    }

    public override void OnPointerDragged()
    {
        if (!click || Carousel.Bloqueado) return;
        Carousel.arrastrar(ref inicioX, PointerWorld.X);
    }

    /// <summary>The swipe ends where the finger lifts, wherever it went meanwhile: over the page in front too.</summary>
    public override void OnPointerReleased()
    {
        if (!click) return;
        click = false;
        Carousel.finMov();
    }
}
