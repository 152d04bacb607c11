using Kinra.Engine.Scenes;

namespace Kinra.Engine.Ui;

public static class SceneCanvas
{
    extension(Scene scene)
    {
        /// <summary>The scene's interface, made on first use.</summary>
        public Canvas Canvas => scene.Find<Canvas>() ?? scene.Add(new Canvas());
    }
}
