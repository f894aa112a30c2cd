using System.Numerics;
using Grelvin.Game.Navigation;
using Grelvin.Platform.Colliders;
using Grelvin.Platform.Display;
using Grelvin.Platform.Scenes;
using Grelvin.Platform.Sound;

namespace Grelvin.Game.Content.Screens;

/// <summary>The locked-block notice <c>alertaBloque</c>: how to open the block, and a close button.</summary>
public static class BlockNotice
{
    public static SceneObject Build()
    {
        var cerrar = Ui.Button("botonCerrarBloque", Pictures.BotonCerrar, new Vector3(3.1f, 2.3f, -0.2f));
        Ui.OnClick(cerrar, new cancelarBorrar(), b => b.cancelar2());
        // A tap anywhere on the veil outside the card closes the notice, like its close button.
        var velo = ScreenParts.Veil("veloBloque");
        velo.AddComponent(new UiButton());
        Ui.OnClick(velo, new cancelarBorrar(), b => b.cancelar2());
        // How to open the block: the previous block with its medal, and an arrow to the card's lock.
        var regalo = Ui.Picture("bloqueAnterior", Pictures.Bloque(0), new Vector3(-2.45f, -1.25f, -0.2f));
        regalo.Transform.localScale = new Vector3(0.36f, 0.36f, 1f);
        regalo.AddChild(Ui.Picture("medallaAnterior", Pictures.Medalla, new Vector3(1.8f, 1.7f, -0.1f)));
        var flecha = Ui.Picture("flechaBloque", GuidePictures.Flecha, new Vector3(-1.35f, -1.0f, -0.2f));
        flecha.Transform.localScale = new Vector3(1.3f, 1.3f, 1f);
        flecha.Transform.localRotationZ = 20f;
        var carta = Ui.Picture("cartaBloque", Pictures.AlertaBloque, Vector3.Zero);
        carta.AddComponent(new BoxCollider2D(new Vector2(Pictures.AlertaBloque.width, Pictures.AlertaBloque.height)));
        var alerta = Ui.Group("alertaBloque", ScreenParts.At(ScreenParts.Centre, ScreenParts.DialogZ), velo, carta, regalo, flecha, cerrar);
        alerta.AddComponent(new SoundPlayer { clip = Sounds.Candado });
        alerta.AddComponent(new avisoBloque { bloqueAnterior = regalo.GetRequired<SpriteDisplay>() });
        return alerta;
    }
}
