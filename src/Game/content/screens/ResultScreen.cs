/*
 * Builds the tracing result panel as a tree: a veil, and in front of it a group holding the card,
 * stars, buttons and sparkles. Each button carries its own behaviour, run by its click, while the
 * panel's components receive references to the pieces they work on. The pieces must therefore
 * exist before those components are created. The caller supplies the fence, which the colour and
 * next behaviours share.
 */
using System.Numerics;
using Grelvin.Game.Navigation;
using Grelvin.Platform.Colliders;
using Grelvin.Platform.Scenes;
using Grelvin.Platform.Sound;

namespace Grelvin.Game.Content.Screens;

/// <summary>The tracing result panel <c>panelR</c>: three stars on a card with retry, colour and next.</summary>
public static class ResultScreen
{
    public static SceneObject Build(SceneObject cerca)
    {
        var stars = new SceneObject[3];
        // Positions are relative to the card group. Smaller z is nearer the viewer: card 0, stars
        // -0.2, sparkles -0.3, buttons -0.4.
        var starPlaces = new[] { new Vector3(-2.4f, 1.0f, -0.2f), new Vector3(0f, 1.45f, -0.2f), new Vector3(2.4f, 1.0f, -0.2f) };
        for (var i = 0; i < 3; i++)
        {
            stars[i] = Ui.Picture($"estrella{i + 1}", Pictures.EstrellaVacia, starPlaces[i]);
            stars[i].AddComponent(new MostrarEstrella { numero = i + 1, estrella = Pictures.EstrellaLlena, vacio = Pictures.EstrellaVacia });
        }
        var reiniciar = Ui.Button("Reiniciar", Pictures.BotonReintentar, new Vector3(-2.6f, -1.75f, -0.4f));
        var pintar = Ui.Button("Pintar", Pictures.BotonColorear, new Vector3(0f, -1.75f, -0.4f));
        var siguiente = Ui.Button("Siguiente", Pictures.BotonSiguiente, new Vector3(2.6f, -1.75f, -0.4f));
        Ui.OnClick(reiniciar, new ClickReiniciar(), b => b.Reiniciar());
        Ui.OnClick(pintar, new clickPintar { cerca = cerca }, b => b.iniciarPintura());
        Ui.OnClick(siguiente, new clickSigNivel { cerca = cerca }, b => b.AvanzarNivel());

        var card = Ui.Picture("cartaResultado", Pictures.PanelResultado, Vector3.Zero);
        // The card takes taps, so nothing under the panel can be hit while it is shown.
        card.AddComponent(new BoxCollider2D(new Vector2(9f, 6.4f)));
        // The card and all on it move as one, so a failed stroke's cue can stay in sight beside it.
        var tarjeta = Ui.Group("tarjetaResultado", Vector3.Zero, card);
        foreach (var child in stars.Append(reiniciar).Append(pintar).Append(siguiente)) tarjeta.AddChild(child);
        // The veil stays outside the card group, so moving the group leaves the veil covering the
        // window.
        var panel = Ui.Group("panelR", ScreenParts.At(ScreenParts.Centre, ScreenParts.PanelZ), ScreenParts.Veil("veloResultado"), tarjeta);
        panel.AddComponent(new panelResult { Estrellas = stars, Reiniciar = reiniciar, Pintar = pintar, Siguiente = siguiente, Tarjeta = tarjeta });
        panel.AddComponent(new SoundPlayer { clip = Sounds.Estrella });
        // Each sparkle is offset from its star, so the first lands at (-1.7, 1.6, -0.3). ToArray
        // runs the AddChild calls exactly once; a lazy query would add new sparkles at every
        // enumeration.
        var destellos = stars.Select(st => tarjeta.AddChild(Ui.Picture("destello", GuidePictures.Destello, st.Transform.localPosition + new Vector3(0.7f, 0.6f, -0.1f)))).ToArray();
        foreach (var d in destellos) d.Hide();
        // Sparkles share the stars' order, so one index fits both arrays.
        panel.AddComponent(new estrellasPop
        {
            estrellas = stars,
            destellos = destellos,
            voz = panel.AddComponent(new SoundPlayer()),
            vozGrillo = panel.AddComponent(new SoundPlayer { clip = Sounds.GrilloAlegre }),
        });
        return panel;
    }
}
