namespace ToteTown.Engine.Tweening;

/// <summary>The tweens that move, turn and scale an object. They die with it.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public Tween TweenPosition(Vector3 to, float seconds) =>
            Tween.To(() => transform.Position, value => transform.Position = value, to, seconds, transform.SceneObject);

        public Tween TweenLocalPosition(Vector3 to, float seconds) =>
            Tween.To(() => transform.LocalPosition, value => transform.LocalPosition = value, to, seconds, transform.SceneObject);

        public Tween TweenRotation(Quaternion to, float seconds) =>
            Tween.To(() => transform.Rotation, value => transform.Rotation = value, to, seconds, transform.SceneObject);

        public Tween TweenLocalRotation(Quaternion to, float seconds) =>
            Tween.To(() => transform.LocalRotation, value => transform.LocalRotation = value, to, seconds, transform.SceneObject);

        /// <summary>Turns the shortest way to Euler degrees.</summary>
        public Tween TweenLocalRotation(Vector3 to, float seconds) => transform.TweenLocalRotation(Quaternion.Euler(to), seconds);

        public Tween TweenScale(Vector3 to, float seconds) =>
            Tween.To(() => transform.LocalScale, value => transform.LocalScale = value, to, seconds, transform.SceneObject);

        public Tween TweenScale(float to, float seconds) => transform.TweenScale(new Vector3(to), seconds);

        /// <summary>Turns by Euler degrees about the object's own axes, whole turns included.</summary>
        public Tween TweenSpin(Vector3 degrees, float seconds) => new ValueTween<Quaternion>(
            transform.SceneObject, seconds, () => transform.LocalRotation, value => transform.LocalRotation = value,
            (from, t) => from * Quaternion.Euler(degrees * t));

        /// <summary>One arc to a world position, <paramref name="height"/> above the straight way at its middle.</summary>
        public Tween TweenJump(Vector3 to, float height, float seconds) => transform
            .TweenCourse(seconds, (from, t) => Vector3.Lerp(from, to, t) + Vector3.Up * (4 * height * t * (1 - t)))
            .Linear();

        /// <summary>Straight lines from where the object stands through world points, at an even pace.</summary>
        public Tween TweenPath(Vector3[] points, float seconds) =>
            transform.TweenCourse(seconds, (from, t) => Along(from, points, t * Length(from, points)));

        /// <summary>Jolts about the local position, ever more weakly, and ends where it began.</summary>
        /// <param name="joltsPerSecond">How often it changes direction.</param>
        /// <param name="scatter">By how many degrees a jolt may stray from going straight back.</param>
        public Tween TweenShake(float strength, float seconds, int joltsPerSecond = 10, float scatter = 90)
        {
            var jolts = Jolts(strength, Math.Max(2, (int)(joltsPerSecond * seconds)), scatter);
            return new ValueTween<Vector3>(
                transform.SceneObject, seconds, () => transform.LocalPosition, value => transform.LocalPosition = value,
                (from, t) => from + Between(jolts, Scalar.Clamp01(t) * (jolts.Length - 1))).Linear();
        }

        ValueTween<Vector3> TweenCourse(float seconds, Func<Vector3, float, Vector3> course) =>
            new(transform.SceneObject, seconds, () => transform.Position, value => transform.Position = value, course);
    }

    static float Length(Vector3 from, Vector3[] points)
    {
        float length = 0;
        for (int i = 0; i < points.Length; from = points[i++]) length += Vector3.Distance(from, points[i]);
        return length;
    }

    static Vector3 Along(Vector3 from, Vector3[] points, float distance)
    {
        for (int i = 0; i < points.Length; from = points[i++])
        {
            float leg = Vector3.Distance(from, points[i]);
            if (distance < leg) return Vector3.MoveTowards(from, points[i], distance);
            distance -= leg;
        }
        return from;
    }

    static Vector3[] Jolts(float strength, int count, float scatter)
    {
        var jolts = new Vector3[count + 1];
        float heading = Rng.Range(0f, 360);
        for (int i = 1; i < count; i++)
        {
            heading += 180 + Rng.Range(-scatter, scatter);
            var direction = Quaternion.Euler(0, Rng.Range(-scatter, scatter), heading) * Vector3.Right;
            jolts[i] = direction * strength * (count - i) / (count - 1);
        }
        return jolts;
    }

    static Vector3 Between(Vector3[] points, float place)
    {
        int before = Math.Min((int)place, points.Length - 2);
        return Vector3.Lerp(points[before], points[before + 1], place - before);
    }
}
