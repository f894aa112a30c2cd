using System.Numerics;
using Grelvin.Platform;

namespace Grelvin.Tests;

public class BodyTests
{
    [Theory]
    [InlineData(1f / 30)]
    [InlineData(1f / 60)]
    [InlineData(1f / 144)]
    [InlineData(1f / 240)]
    public void BoxesPushedAgainstAWallComeToRestSideBySideWithoutOverlapping(float frameTime)
    {
        using var stage = new Stage();
        stage.Add("wall", new Vector3(-0.5f, 0f, 0f), new BoxCollider2D(new Vector2(1f, 6f)));
        var boxes = Enumerable.Range(0, 6).Select(i => stage.Add($"box{i}", new Vector3(2f + 2.5f * i, 0f, 0f),
            new BoxCollider2D(Vector2.One), new Body2D { force = new Vector2(-20f, 0f), drag = 0.5f }).obj).ToArray();

        var settled = new float[boxes.Length];
        for (var t = 0f; t < 8f; t += frameTime)
        {
            stage.Host.Step(frameTime);
            Assert.True(Gaps(boxes).Min() > -1e-4f, $"overlap {Gaps(boxes).Min()} at {t:0.000} s");
            if (t >= 7f && settled[0] == 0f) settled = boxes.Select(b => b.Transform.Position.X).ToArray();
        }

        for (var i = 0; i < boxes.Length; i++)
        {
            var at = boxes[i].Transform.Position;
            Assert.Equal(0.5f + i, at.X, 1e-3f);
            Assert.Equal(0f, at.Y, 1e-6f);
            Assert.Equal(settled[i], at.X, 1e-5f);
        }
    }

    /// <summary>The space between the wall and the first box, then between neighbours; negative when they overlap.</summary>
    private static IEnumerable<float> Gaps(SceneObject[] boxes)
    {
        yield return boxes[0].Transform.Position.X - 0.5f;
        for (var i = 1; i < boxes.Length; i++) yield return boxes[i].Transform.Position.X - boxes[i - 1].Transform.Position.X - 1f;
    }
}
