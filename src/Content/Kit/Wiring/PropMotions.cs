namespace Content;

/// <summary>Sets props in endless motion. Each gives back its object, so that they chain.</summary>
public static class PropMotions
{
    extension(SceneObject prop)
    {
        /// <summary>One turn in so many seconds about one of its own axes; negative seconds turn it the other way.</summary>
        public SceneObject Spinning(float secondsPerTurn, AnimAxis axis = AnimAxis.Y) => prop.Add(new SpinningAnim
        {
            spinX = axis == AnimAxis.X,
            spinY = axis == AnimAxis.Y,
            spinZ = axis == AnimAxis.Z,
            reverseX = secondsPerTurn < 0,
            reverseY = secondsPerTurn < 0,
            reverseZ = secondsPerTurn < 0,
            timeDo = MathF.Abs(secondsPerTurn),
            alwayUpdate = false,
        }).SceneObject;

        /// <summary>Up from where it is and back, in so many seconds.</summary>
        public SceneObject Bobbing(float distance = 0.2f, float seconds = 1.4f) => prop.Add(new YoYoAnimation
        {
            distance = distance,
            timeDo1 = seconds / 2,
            timeDo2 = seconds / 2,
            alwayUpdate = false,
        }).SceneObject;

        /// <summary>A slow rise and a quick drop with a rest between, as of a hammer or a piston.</summary>
        public SceneObject Pumping(float stroke, float seconds = 2, float delay = 0) => prop.Add(new ComplexYoyoAnimation
        {
            distance = stroke,
            timeDo1 = seconds * 0.6f,
            timeDo2 = seconds * 0.1f,
            useStay = true,
            timeStay1 = seconds * 0.15f,
            timeStay2 = seconds * 0.15f,
            timeDelay = delay,
            alwayUpdate = false,
        }).SceneObject;

        /// <summary>From side to side about its own z axis, as a boat or a hanging sign.</summary>
        public SceneObject Rocking(float degrees = 6, float seconds = 3) => prop.Add(new ClockWiseAnimation
        {
            startAngle = prop.Transform.LocalAngles with { Z = -degrees },
            endAngle = prop.Transform.LocalAngles with { Z = degrees },
            timeDo = seconds / 2,
        }).SceneObject;

        public SceneObject Pulsing(float scale = 1.1f, float seconds = 1) =>
            prop.Add(new ScaleAnim { targetScale = new(scale), time = seconds / 2, time2 = seconds / 2 }).SceneObject;

        /// <summary>Fits of shaking, as of a boiler under pressure.</summary>
        public SceneObject Rattling(float strength = 0.05f, float seconds = 1.2f) =>
            prop.Add(new ShakingAnim { strength = strength, timeDo = seconds }).SceneObject;
    }

    /// <summary>A step of a pose list.</summary>
    internal static TweenTransformConfigs Pose(
        float seconds, Ease ease, Vector3 at = default, Vector3 angles = default, Vector3? scale = null, float delay = 0) => new()
        {
            TransformConfigs = new() { Position = at, Angle = angles, Scale = scale ?? Vector3.One },
            TweenConfigs = new() { TimeDo = seconds, Ease = ease, TimeDelay = delay },
        };
}
