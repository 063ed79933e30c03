/*
 * Sends a bystander between random points with a pause at each. OnEnable starts a wait for the
 * data and the app, after which Init picks the skin, places the bystander and gives the first
 * destination. From then on OnUpdate reads from the agent whether it moves, sets the animation to
 * match and picks another point once it stands and the delay is over.
 */
namespace Game;

/// <summary>A bystander in a random skin, who strolls about and minds nobody.</summary>
public sealed class IdlePlayerBotZid : Component
{
    internal RandomDelayCaller changePositionCaller = new(0, 0);
    internal List<Transform> movePoints = [];
    internal NavmeshAgentControllerZid agentController = null!;
    internal CharacterGraphicZid graphic = null!;

    private bool isMoving;
    private bool isInitialized;

    public void Init()
    {
        // Each enabling starts the wait again, and a second pass would change the skin and move
        // the bystander.
        if (isInitialized)
            return;

        isInitialized = true;
        graphic.ChangeModel(DataManagerZid.Ins.ShopSkins.Datas.RandomElement() as SkinDataZid);
        graphic.Model.ToggleGraphic(true);
        graphic.Model.Animator.ChangeState(AnimationState.Locomotion);
        agentController.Active(true);
        agentController.SetPosition(movePoints.RandomElement()!);
        ChangePosition();
    }

    public void ChangePosition() => agentController.RandomMove(movePoints.RandomElement()!.Position);

    protected override void OnEnable() => Run(InitWhenReady());

    protected override void OnUpdate()
    {
        if (!isInitialized)
            return;

        var isMovingNow = agentController.IsMoving;
        graphic.SetMoveVect(0, isMovingNow ? 1 : 0);
        if (!isMovingNow && changePositionCaller.Call())
            ChangePosition();
        // True only in the frame in which the walk ends, so the pause is counted from the arrival.
        if (isMoving && !isMovingNow)
            changePositionCaller.ResetNextTime();
        // Written last, since the test above needs the value of the previous frame.
        isMoving = isMovingNow;
    }

    private IEnumerator<Wait> InitWhenReady()
    {
        // In a later world both hold at once, before the rest of the scene has been created.
        yield return Wait.Frame;
        yield return Wait.Until(static () => DataManagerZid.Ins.IsLoaded);
        yield return Wait.Until(static () => AppManagerZid.Ins.IsInitialized);
        Init();
    }
}
