/*
 * Checks how bodies move, push each other and come to rest against 2D and 3D colliders as the host
 * is stepped. The theories repeat the same scene at four frame times and expect the same places or
 * speed within a tolerance, so the result must not depend on the frame rate. Gaps and MinGap turn
 * box positions into free space between neighbours, and Pusher supplies a force that has to be
 * added anew each frame.
 */
using System.Numerics;
using Grelvin.Platform.Colliders;
using Grelvin.Platform.Scenes;

namespace Grelvin.Tests.Platform;

public class BodyTests
{
    [Theory]
    [InlineData(1f / 30)]
    [InlineData(1f / 60)]
    [InlineData(1f / 144)]
    [InlineData(1f / 240)]
    public void Boxes_pushed_against_a_wall_come_to_rest_side_by_side_without_overlapping(float frameTime)
    {
        using var stage = new Stage();
        // The wall is 1 wide and centred on -0.5, so its right face lies at x = 0 and unit boxes
        // packed against it rest at 0.5, 1.5 and so on up to 5.5.
        stage.Add("wall", new Vector3(-0.5f, 0f, 0f), new BoxCollider2D(new Vector2(1f, 6f)));
        var boxes = Enumerable.Range(0, 6).Select(i => stage.Add($"box{i}", new Vector3(2f + 2.5f * i, 0f, 0f),
            new BoxCollider2D(Vector2.One), new Body2D { force = new Vector2(-20f, 0f), drag = 0.5f }).obj).ToArray();

        var settled = new float[boxes.Length];
        for (var t = 0f; t < 8f; t += frameTime)
        {
            stage.Host.Step(frameTime);
            // Checked in each frame, since boxes that sink into each other and are pushed out
            // again would look right at the end.
            Assert.True(Gaps(boxes).Min() > -1e-4f, $"overlap {Gaps(boxes).Min()} at {t:0.000} s");
            // Taken once, in the first frame from 7 s on. A first entry of 0 means not taken yet,
            // which works because the first box rests at 0.5. Comparing with it later catches
            // boxes that still creep or tremble.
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
        // Half a box is taken off, then a whole one between neighbours: centres at 0.5 and 1.4
        // give 1.4 - 0.5 - 1 = -0.1, an overlap. The array must already run from left to right.
        yield return boxes[0].Transform.Position.X - 0.5f;
        for (var i = 1; i < boxes.Length; i++) yield return boxes[i].Transform.Position.X - boxes[i - 1].Transform.Position.X - 1f;
    }

    [Theory]
    [InlineData(1f / 30)]
    [InlineData(1f / 60)]
    [InlineData(1f / 144)]
    [InlineData(1f / 240)]
    public void A_force_added_every_frame_acts_as_one_steady_force_and_stops_when_no_longer_added(float frameTime)
    {
        using var stage = new Stage();
        var body = new Body2D { drag = 1f };
        var (obj, _) = stage.Add("item", Vector3.Zero, body);
        obj.AddComponent(new Pusher(new Vector2(-2f, 0f)));

        // The speed nears 2 as 2(1 - e^-t), so after 10 s only about 0.0001 is missing; the
        // tolerance leaves room for the frame steps.
        for (var t = 0f; t < 10f; t += frameTime) stage.Host.Step(frameTime);
        // Terminal speed of force 2 against drag 1 on mass 1: 2 units a second, whatever the frame rate.
        Assert.Equal(-2f, body.velocity.X, 0.05f);
        Assert.Equal(0f, body.velocity.Y);

        // A disabled behaviour gets no Update, so drag alone acts from here on. A force carried
        // over from earlier frames would keep the body moving.
        obj.GetRequired<Pusher>().enabled = false;
        for (var t = 0f; t < 10f; t += frameTime) stage.Host.Step(frameTime);
        Assert.True(MathF.Abs(body.velocity.X) < 0.01f, $"still moving at {body.velocity.X}");
    }

    [Theory]
    [InlineData(1f / 30)]
    [InlineData(1f / 60)]
    [InlineData(1f / 144)]
    [InlineData(1f / 240)]
    public void Boxes_on_a_line_rest_against_a_3D_stop_side_by_side_and_one_dropped_on_them_is_parted_along_the_line(float frameTime)
    {
        using var stage = new Stage();
        stage.Add("stop", new Vector3(-1f, 0f, 0f), new BoxCollider3D(new Vector3(2f, 2f, 2f)));
        SceneObject Box(string name, float x)
        {
            // With y frozen, overlapping boxes can be parted only along x.
            var (o, _) = stage.Add(name, new Vector3(x, 0f, 0f), new BoxCollider3D(Vector3.One), new Body2D { drag = 1f, freezeY = true });
            o.AddComponent(new Pusher(new Vector2(-2f, 0f)));
            return o;
        }
        var boxes = Enumerable.Range(0, 5).Select(i => Box($"box{i}", 1.5f + 1.7f * i)).ToList();
        for (var t = 0f; t < 8f; t += frameTime) stage.Host.Step(frameTime);
        for (var i = 0; i < boxes.Count; i++) Assert.Equal(0.5f + i, boxes[i].Transform.Position.X, 1e-3f);

        // One more put down right over the third box, a little off the line.
        boxes.Add(Box("dropped", 2.55f));
        // The third box rests at 2.5, so the new one starts almost wholly inside it, with just
        // 0.08 between them in y.
        boxes[^1].Transform.Position = new Vector3(2.5f, -0.08f, 0f);
        for (var t = 0f; t < 8f; t += frameTime)
        {
            stage.Host.Step(frameTime);
            // The first second is left for the boxes to part.
            if (t > 1f) Assert.True(MinGap(boxes) > -1e-3f, $"overlap {MinGap(boxes)} at {t:0.00} s");
        }
        // Sorted because the test does not care which of the two overlapping boxes ends up on the
        // left, only that six boxes fill the places 0.5 to 5.5.
        var xs = boxes.Select(b => b.Transform.Position.X).Order().ToArray();
        for (var i = 0; i < xs.Length; i++) Assert.Equal(0.5f + i, xs[i], 1e-3f);
        // The offset must survive, which shows that the parting did not push the box in y.
        Assert.Equal(-0.08f, boxes[^1].Transform.Position.Y, 1e-6f);
        Assert.All(boxes.SkipLast(1), b => Assert.Equal(0f, b.Transform.Position.Y, 1e-6f));
    }

    [Fact]
    public void A_3D_box_is_not_stopped_by_the_background_or_by_boxes_at_other_depths()
    {
        using var stage = new Stage();
        stage.Add("background", new Vector3(0f, 0f, 10f), new BoxCollider2D(new Vector2(100f, 100f)));
        stage.Add("farther", new Vector3(-3f, 0f, 5f), new BoxCollider3D(new Vector3(1f, 4f, 1f)));
        stage.Add("nearer", new Vector3(-5f, 0f, -5f), new BoxCollider3D(new Vector3(1f, 4f, 1f)));
        stage.Add("wall", new Vector3(-8f, 0f, 0f), new BoxCollider3D(new Vector3(1f, 4f, 1f)));
        var (item, _) = stage.Add("item", Vector3.Zero, new BoxCollider3D(Vector3.One), new Body2D { velocity = new Vector2(-4f, 0f) });

        // Unhindered, the item would travel 4 × 4 = 16 units. The wall's face at -7.5 plus half a
        // box gives -7; stopping at the farther or nearer box would give -2 or -4.
        stage.Host.RunFor(4f);
        Assert.Equal(-7f, item.Transform.Position.X, 1e-3f);
    }

    [Fact]
    public void A_body_removed_from_its_object_stops_moving_at_the_end_of_the_frame_and_the_object_stays()
    {
        using var stage = new Stage();
        var body = new Body2D { velocity = new Vector2(1f, 0f) };
        var (obj, _) = stage.Add("item", Vector3.Zero, new BoxCollider3D(Vector3.One), body);
        stage.Host.Step(0.5f);
        stage.Scene.Destroy(body);
        // Destroying is put off: the component can still be found until the next step has ended.
        Assert.Same(body, obj.GetComponent<Body2D>());
        stage.Host.Step(0.5f);
        Assert.Null(obj.GetComponent<Body2D>());
        var x = obj.Transform.Position.X;
        stage.Host.RunFor(1f);
        Assert.Equal(x, obj.Transform.Position.X);
        Assert.True(obj.IsAlive);
    }

    /// <summary>
    /// Sorts first, unlike Gaps, because a box dropped among the others breaks the left-to-right
    /// order of the list. The first gap is measured to the stop's face at x = 0.
    /// </summary>
    private static float MinGap(IEnumerable<SceneObject> boxes)
    {
        var xs = boxes.Select(b => b.Transform.Position.X).Order().ToArray();
        var gaps = new List<float> { xs[0] - 0.5f };
        for (var i = 1; i < xs.Length; i++) gaps.Add(xs[i] - xs[i - 1] - 1f);
        return gaps.Min();
    }

    /// <summary>Adds a force in its per-frame step, as a behaviour that keeps pushing does.</summary>
    private sealed class Pusher(Vector2 force) : Behaviour
    {
        public override void Update() => SceneObject.GetRequired<Body2D>().AddForce(force);
    }
}
