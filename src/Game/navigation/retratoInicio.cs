using Grelvin.Game.Content;
using Grelvin.Game.Content.Screens;
using Grelvin.Game.Progress;
using Grelvin.Platform.Display;
using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Navigation;

/// <summary>The current child's portrait on the home screen: shown only when there is a choice to make, and kept to
/// the roster as children are added, removed or chosen.</summary>
public sealed class retratoInicio : Behaviour
{
    public override void Awake() => Service<Progreso>().ninosCambiaron += refrescar;

    public override void Start() => refrescar();

    public void refrescar()
    {
        var perfiles = Service<Progreso>().perfiles;
        if (perfiles.ninos.Count < 2)
        {
            SceneObject.Hide();
            return;
        }
        SceneObject.GetRequired<UiButton>().image = Pictures.Retrato(perfiles.Actual.retrato, CornerContent.LadoRetratoInicio);
        SceneObject.Show();
    }
}
