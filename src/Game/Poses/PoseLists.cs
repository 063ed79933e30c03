/*
 * Gives the pose players a common way to name their tweens, order their steps, set the first pose
 * and play the rest.
 */
namespace Game;

/// <summary>What the components that play a list of poses share.</summary>
internal static class PoseLists
{
    public static string TweenIdOf(Component owner) => "loop_transform_animation_" + owner.InstanceId;

    extension(List<TweenTransformConfigs> steps)
    {
        // Without reversal this is the owner's own list, not a copy, so callers must not change
        // it.
        public List<TweenTransformConfigs> InOrder(bool reverse) => reverse ? [.. Enumerable.Reverse(steps)] : steps;

        public void PasteFirstTo(Transform target) => steps.FirstOrDefault()?.TransformConfigs.PasteValueTo(target);

        public IEnumerator<Wait> PlayOn(Transform target, string tweenID, int first = 0)
        {
            for (var i = first; i < steps.Count; i++)
                yield return Wait.For(steps[i].IEDoValueFor(target, tweenID));
        }
    }
}
