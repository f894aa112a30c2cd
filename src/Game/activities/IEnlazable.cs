using Grelvin.Platform;

namespace Grelvin.Game;

/// <summary>A piece an activity manager clones and links right away (its play area, its tray), so that what the
/// piece makes in its own creation step reports to the activity.</summary>
public interface IEnlazable
{
    void Enlazar(SceneObject manager);
}
