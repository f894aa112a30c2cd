using System.Numerics;
using Grelvin.Game.Navigation;
using Grelvin.Game.Shell;
using Grelvin.Platform.Colliders;
using Grelvin.Platform.Display;
using Grelvin.Platform.Scenes;
using Grelvin.Platform.Sound;

namespace Grelvin.Game.Content.Screens;

/// <summary>What the main scene's screens share: the view's centre and top corners, the depths of backgrounds,
/// panels and buttons, and the pieces several screens carry.</summary>
public static class ScreenParts
{
    // Depths: screen backgrounds far back, the game in the middle, panels and buttons in front.
    public const float BackZ = 10f;
    public const float ScreenZ = 3f;
    public const float PanelZ = -7f;
    public const float ButtonZ = -8f;
    public const float DialogZ = -8.5f;

    public static readonly Vector3 Centre = new(9.7f, 5.5f, 0f);
    public static readonly Vector2 TopLeft = new(1.0f, 10.0f);
    public static readonly Vector2 TopRight = new(18.4f, 10.0f);
    /// <summary>The sign that progress is not being kept: just left of the settings gear, clear of it.</summary>
    public static readonly Vector2 SinGuardar = new(16.9f, 10.0f);

    /// <summary>A full-screen panel centred on the view: its background, and what stands on it.</summary>
    public static SceneObject Panel(string name, string nombreFondo, Sprite fondo, params SceneObject[] encima) =>
        Ui.Group(name, At(Centre, 0f), [Ui.FullScreen(nombreFondo, fondo, new Vector3(0f, 0f, ScreenZ)), .. encima]);

    /// <summary>The button in the top-left corner that leaves the game shown.</summary>
    public static SceneObject Salida(string name, Sprite picture, Action<clickVolver> action)
    {
        var boton = Ui.Corner(Ui.Button(name, picture, At(TopLeft, ButtonZ)), WindowEdges.TopLeft);
        Ui.OnClick(boton, new clickVolver(), action);
        return boton;
    }

    /// <summary>The home button in the top-left corner of the map screens.</summary>
    public static SceneObject Casa(string name, Action<clickRegreso> action)
    {
        var casa = Ui.Corner(Ui.Button(name, Pictures.BotonCasa, Local(TopLeft, ButtonZ)), WindowEdges.TopLeft);
        Ui.OnClick(casa, new clickRegreso(), action);
        return casa;
    }

    /// <summary>The settings button with its two folded buttons: sound and erase progress.</summary>
    public static SceneObject Settings(string screen)
    {
        var sonido = Ui.Button("botonSonido" + screen, Pictures.BotonSonido, new Vector3(0f, -1.7f, 0f));
        Ui.OnClick(sonido, new clickAudio
        {
            spr = new[] { Pictures.BotonSonido, Pictures.BotonSinSonido },
            btn = sonido.GetRequired<UiButton>(),
        }, b => b.toogleSonido());
        var borrar = Ui.Button("botonBorrar" + screen, Pictures.BotonBorrar, new Vector3(0f, -3.4f, 0f));
        Ui.OnClick(borrar, new borrarPartida(), b => b.reiniciarPartida());
        sonido.Hide();
        borrar.Hide();
        var ajustes = Ui.Corner(Ui.Button("botonAjustes" + screen, Pictures.BotonAjustes, Local(TopRight, ButtonZ)), WindowEdges.TopRight);
        ajustes.AddChild(sonido);
        ajustes.AddChild(borrar);
        Ui.OnClick(ajustes, new clickAjustes { botonSonido = sonido, botonReiniciar = borrar }, b => b.toogle());
        return ajustes;
    }

    /// <summary>The picture-only sign for the parent that progress is not being kept; not a button.</summary>
    public static SceneObject SignoSinGuardar(string name)
    {
        var sign = Ui.Corner(Ui.Picture(name, Pictures.AvisoSinGuardar, Local(SinGuardar, ButtonZ)), WindowEdges.TopRight);
        sign.AddComponent(new avisoSinGuardar());
        return sign;
    }

    /// <summary>A capture button. Its tap sound is the shutter, so the child hears the picture taken at once; the
    /// flash that follows once it is kept has its own.</summary>
    public static SceneObject BotonCamara(string name, Vector3 position)
    {
        var boton = Ui.Button(name, Pictures.BotonCamara, position);
        boton.GetRequired<SoundPlayer>().clip = Sounds.Camara;
        Ui.OnClick(boton, new clickCaptura(), b => b.capturar());
        return boton;
    }

    /// <summary>A dim veil over the whole view; it catches taps so nothing behind a panel reacts.</summary>
    public static SceneObject Veil(string name)
    {
        var veil = Ui.FullScreen(name, Pictures.Velo, new Vector3(0f, 0f, 0.3f));
        veil.AddComponent(new WindowCollider2D());
        return veil;
    }

    /// <summary>Clouds drifting over a screen's background. They stand still when the idle clock says nobody is
    /// there.</summary>
    public static void Nubes(SceneObject panel, params (Vector2 at, float speed)[] nubes)
    {
        foreach (var (at, speed) in nubes)
        {
            var nube = panel.AddChild(Ui.Picture("nubeViajera", GuidePictures.Nube, new Vector3(at, FrenteFondo)));
            nube.GetRequired<SpriteDisplay>().overBars = true;
            nube.AddComponent(new nubeViajera { velocidad = speed });
        }
    }

    /// <summary>Just in front of a screen's background: its clouds and the home sun.</summary>
    public const float FrenteFondo = ScreenZ - 0.2f;

    public static Vector3 At(Vector3 xy, float z) => new(xy.X, xy.Y, z);

    public static Vector3 At(Vector2 xy, float z) => new(xy.X, xy.Y, z);

    /// <summary>A world point as a position inside a full-screen panel centred on the view.</summary>
    public static Vector3 Local(Vector2 xy, float z) => new(xy.X - Centre.X, xy.Y - Centre.Y, z);
}
