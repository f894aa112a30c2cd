using Grelvin.Game.Screens;
using Grelvin.Platform.Colliders;
using Grelvin.Platform.Scenes;
using Grelvin.Platform.Sound;

namespace Grelvin.Game.Navigation;

/// <summary>The block carousel: one page per block side by side; a swipe pages, a quick tap opens the block.</summary>
public sealed class compSlider : Behaviour
{
    public const float Paso = 7.524f;
    /// <summary>A drag is applied in steps larger than this; smaller movements add up until they pass it.</summary>
    public const float PasoArrastre = 0.05f;

    public SceneObject[] puntos = Array.Empty<SceneObject>();
    public SceneObject[] slides = Array.Empty<SceneObject>();
    /// <summary>The block screen this carousel belongs to: the one opened last.</summary>
    public SceneObject manager => Service<Pantallas>().controlBloque!;
    public int numero;
    private float movDif;
    private bool movIzq;
    private bool movDer;
    private bool desplazado;

    private IEnumerable<sliderInd> Pages => slides.Select(s => s.GetRequired<sliderInd>());

    public override void Start()
    {
        if (numero > 0)
        {
            MoverInicio();
            activarSlider();
        }
    }

    public void MoverInicio()
    {
        foreach (var page in Pages) page.AvanzarInicio(numero);
    }

    public void activarSlider()
    {
        // Everything is switched off first, so just the page at numero takes taps and just its dot
        // is lit.
        foreach (var s in slides) s.GetRequired<BoxCollider2D>().enabled = false;
        foreach (var p in puntos) p.GetRequired<puntoSlider>().iluminado = false;
        puntos[numero].GetRequired<puntoSlider>().iluminado = true;
        slides[numero].GetRequired<BoxCollider2D>().enabled = true;
        desplazado = false;
        movIzq = false;
        movDer = false;
    }

    /// <summary>Frozen by the locked-block notice: no page and no swipe answers.</summary>
    public bool Bloqueado => Pages.Any(p => p.bloquedoPanel);

    /// <summary>Moves the row by the way the finger went from <paramref name="desdeX"/> to <paramref name="x"/>, once
    /// that passes <see cref="PasoArrastre"/>, and takes <paramref name="x"/> as the new start; whether it moved.</summary>
    public bool arrastrar(ref float desdeX, float x)
    {
        var dif = x - desdeX;
        if (MathF.Abs(dif) <= PasoArrastre) return false;
        moverSliders(dif);
        desdeX = x;
        return true;
    }

    public void bloquear()
    {
        foreach (var page in Pages) page.bloquedoPanel = true;
    }

    public void desBloquear()
    {
        foreach (var page in Pages) page.bloquedoPanel = false;
    }

    public void moverSliders(float dif)
    {
        desplazado = true;
        movDif += dif;
        foreach (var page in Pages) page.moverSlider(dif);
        // The flags latch: moves of 1.5 and 0.8 sum to 2.3 and set movDer, which stays set even if
        // the finger drifts back.
        if (MathF.Abs(movDif) > 2f)
        {
            if (movDif > 0f) movDer = true;
            else movIzq = true;
        }
    }

    public void inicioMov()
    {
        foreach (var page in Pages) page.establecerPI();
    }

    public void finMov()
    {
        movDif = 0f;
        // A press that never moved the pages ends here, with no page turn.
        if (!desplazado) return;
        desplazado = false;
        var izq = movIzq;
        var der = movDer;
        movIzq = false;
        movDer = false;
        if (izq) AvanzarSlides();
        else if (der) RetrocederSlides();
        else MantenerSlides();
    }

    public void AvanzarSlides()
    {
        // From 6 the carousel still advances to 7, the last index; at 7 the pages just settle
        // back.
        if (numero > 6)
        {
            MantenerSlides();
            return;
        }
        foreach (var page in Pages) page.Avanzar();
        SceneObject.GetComponent<SoundPlayer>()?.Play();
        numero += 1;
        Esfera().cambiarEsfera(numero);
    }

    public void RetrocederSlides()
    {
        if (numero <= 0)
        {
            MantenerSlides();
            return;
        }
        foreach (var page in Pages) page.Retroceder();
        SceneObject.GetComponent<SoundPlayer>()?.Play();
        numero -= 1;
        Esfera().cambiarEsfera(numero);
    }

    public void MantenerSlides()
    {
        foreach (var page in Pages) page.Mantener();
    }

    /// <summary>
    /// Construir clones the sphere before the carousel, so ar is set by the time a page turns.
    /// </summary>
    private arbolMain Esfera() => manager.GetRequired<ManagerBloques>().ar!.GetRequired<arbolMain>();
}
