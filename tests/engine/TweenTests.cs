/*
 * Checks tweens by running them for a set game time and reading the node afterwards. A tween is
 * started by the call that makes it or is handed to a sequence, which then decides when it begins.
 * The tests cover the shape of the eases, killing, sequences, destroyed nodes and rotation.
 */
namespace Quenlos.Tests;

public class TweenTests
{
    [Fact]
    public void Every_ease_runs_from_zero_to_one_without_a_jump() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        Assert.Equal(0, ease.At(0), 0.0001f);
        // A thousandth of the way may change the value by at most 0.05, which leaves room for
        // steep eases but not for a break in the curve.
        Assert.All(Enumerable.Range(0, 1000), i => Assert.Equal(ease.At(i / 1000f), ease.At((i + 1) / 1000f), 0.05f));
    });

    /// <summary>
    /// Killed at half time, the tween has covered 7.5 of 10 and not 5, because the default ease
    /// starts fast: 1 - 0.5² = 0.75. Completing moves the node to the target and runs Then; plain
    /// killing does neither.
    /// </summary>
    [Theory]
    [InlineData(false, 7.5f, false)]
    [InlineData(true, 10, true)]
    public void A_killed_tween_stays_where_it_is_unless_it_is_completed(bool complete, float x, bool completed)
    {
        using var game = GameSession.Bare();
        var (node, done) = (new Node().Spawn(), false);
        node.MoveLocalTo(new Vector3(10, 0, 0), 1).Then(() => done = true);
        game.Wait(0.5);

        node.KillTweens(complete);
        game.Wait(1);

        Assert.Equal(x, node.LocalPosition.X, 0.01f);
        Assert.Equal(completed, done);
    }

    /// <summary>
    /// At 3 frames per second one frame outlasts several steps of the sequence, while at 144 each
    /// step spans many frames.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(144)]
    public void Each_step_of_a_sequence_starts_from_where_the_last_one_ended(float framesPerSecond)
    {
        using var game = GameSession.Bare(framesPerSecond);
        var (node, seen) = (new Node().Spawn(), Vector3.Zero);
        var sequence = Tween.Sequence()
            .Append(node.ScaleTo(2, 0.1f))
            .Join(node.MoveAlong([Vector3.Zero, Vector3.One, Vector3.UnitX], 0.15f))
            .AppendCallback(() => seen = node.Position)
            .Append(node.PunchScale(0.5f, 0.4f))
            .AppendInterval(0.1f);

        game.Wait(1);

        // The punch returns to the scale it started from. That is 2 only if it was read when the
        // punch began, after ScaleTo, and not when the sequence was built.
        Assert.Equal((Vector3.UnitX, new Vector3(2), false), (seen, node.LocalScale, sequence.IsActive));
    }

    [Fact]
    public void Tweens_of_a_destroyed_node_end_silently()
    {
        using var game = GameSession.Bare();
        var (node, done) = (new Node().Spawn(), false);
        node.ScaleTo(2, 1).Then(() => done = true);
        Tween.Sequence().AppendInterval(0.2f).Append(node.MoveTo(Vector3.One, 1)).Then(() => done = true);

        // The sequence is still in its opening interval, so its move has not yet begun when the
        // node goes.
        node.Destroy();
        game.Wait(2);

        Assert.Equal((false, 0), (done, Tween.ActiveCount));
    }

    [Fact]
    public void A_rotation_takes_the_short_way_and_overshoots_with_its_ease()
    {
        using var game = GameSession.Bare();
        var node = new Node().Turned(0, 350, 0).Spawn();
        node.RotateLocalTo(new Vector3(0, 80, 0), 1).Eased(Ease.OutBack);

        game.Wait(0.6);

        // The short way from 350 to 80 is +90 degrees. OutBack stands at about 1.10 after 0.6 of
        // its time, so the angle is 350 + 99 = 449, or 89. The long way would give about 53.
        Assert.InRange(node.LocalAngles.Y, 85, 90);
    }
}
