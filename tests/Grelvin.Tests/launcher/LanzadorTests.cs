/*
 * Tests how the Lanzador creates games from numbered templates and reports the live one. A small
 * Actividad stands for a game, so a HeadlessHost and one template are enough. Launches and closing
 * go through Engine.Invoke, and a step follows the closing before the result is read.
 */
using Grelvin.Game.Activities;
using Grelvin.Game.Launcher;
using Grelvin.Game.Shell;
using Grelvin.Platform;
using Grelvin.Platform.Scenes;

namespace Grelvin.Tests.Launcher;

/// <summary>The launcher on a bare engine, with no game built.</summary>
public class LanzadorTests
{
    private sealed class Actividad : Behaviour, IActividad
    {
        /// <summary>
        /// The number 3 agrees with the template slot that the test fills.
        /// </summary>
        public Actividad() => ciclo = CicloActividad.De(this, 3);

        public ControlGlobal control => Service<ControlGlobal>();

        public CicloActividad ciclo { get; }

        public void reiniciar() { }

        /// <summary>
        /// Closing destroys the activity's own object, which is what must end its time as the live
        /// game.
        /// </summary>
        public void cerrarMini() => Scene.Destroy(SceneObject);
    }

    [Fact]
    public void The_latest_clone_of_a_number_is_its_live_game_until_it_is_destroyed()
    {
        var dir = Directory.CreateTempSubdirectory("grelvin-test-").FullName;
        try
        {
            // Declared inside the try, so the host is disposed before the finally block deletes
            // its directory.
            using var host = new HeadlessHost(dir);
            var juegos = new Lanzador(new SceneObject("back"));
            juegos.plantillas[3] = new Template("control3", () =>
            {
                var o = new SceneObject("actividad3");
                o.AddComponent(new Actividad());
                return o;
            });
            Assert.Null(juegos.actividadViva(3));
            SceneObject first = null!, second = null!;
            host.Engine.Invoke(() => first = juegos.Lanzar(host.Engine.Scene, 3));
            host.Engine.Invoke(() => second = juegos.Lanzar(host.Engine.Scene, 3));
            Assert.Same(second, juegos.vivos[3]);
            // The second launch takes over the entry for number 3 but does not destroy the first
            // clone.
            Assert.True(first.Exists);
            Assert.Same(second.GetComponent<IActividad>(), juegos.actividadViva(3));
            // Number 0 was not launched, and Lanzador.Juegos is asked for as a number too; both
            // must give null instead of throwing.
            Assert.Null(juegos.actividadViva(0));
            Assert.Null(juegos.actividadViva(Lanzador.Juegos));

            host.Engine.Invoke(() => juegos.actividadViva(3)!.cerrarMini());
            host.Step();
            Assert.Null(juegos.actividadViva(3));
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }
}
