/*
 * Shows animals in three holders under one composition node, driven wholly by the events that
 * OnStart subscribes to. The first and second animals arrive as names and are loaded by
 * ShowAnimal; a mix arrives as a finished node, and the result as a monster's configuration. Each
 * handler changes the holders directly, so the state lives in their positions, scales and
 * children.
 */
namespace PatchworkZoo.Game;

/// <summary>A stage with its own camera, for two parents and what comes of them. Nothing sends its events.</summary>
/// <param name="stageComposition">Its three children hold the first animal, the second and the result.</param>
public sealed class OverUIStage3DComponent(Node stageComposition, Node stageCamera) : Component
{
    private const string OversizedAnimal = "Teratorn";
    private const float OversizedScale = 0.5f;
    private const float OversizedMixScale = 0.4f;
    private const float AsideScale = 0.5f;
    private const float GrowTime = 1.5f;
    private const float WakeTime = 1.9f;

    private static readonly Vector3 Aside = new(-1.3f, 0.2f, 1);
    private static readonly Vector3 SecondPlace = new(0.7f, 0, 0);
    private static readonly Vector3 ResultDrop = new(0, -0.8f, 0);
    private static readonly Vector3 SecondPose = new(0, -65, 0);
    private static readonly Quaternion ModelPose = Geometry.Euler(0, -140, 0);

    private Node First => stageComposition.Children[0];

    private Node Second => stageComposition.Children[1];

    private Node Result => stageComposition.Children[2];

    protected override void OnStart()
    {
        this.Listen(GameEvents.ShowOverStageComposition, OnShowOverStageComposition);
        this.Listen(GameEvents.HideOverStageComposition, OnHideOverStageComposition);
        this.Listen(GameEvents.ChangeFirstStage, OnChangeFirstStage);
        this.Listen(GameEvents.FinishFirstStage, OnFinishFirstStage);
        this.Listen(GameEvents.ChangeSecondStage, OnChangeSecondStage);
        this.Listen(GameEvents.ShowResult3dStage, OnShowResult3dAnimal);
        this.Listen(GameEvents.ShowMixStage, OnShowMixStage);
        this.Listen(GameEvents.HideMixStage, OnHideMixStage);
    }

    private static void Clear(Node holder)
    {
        // The count is read again on each pass, so the loop ends because DestroyNow takes the
        // child out of the list at once. A delayed destroy would keep it spinning.
        while (holder.Children.Count > 0)
            holder.Children[^1].DestroyNow();
    }

    private static void Stand(Node model, Node holder, Quaternion pose, float scale)
    {
        // The local placement is set after the parent, since it is measured from the holder.
        model.SetParent(holder, keepWorldPlacement: false);
        model.SetLocal(Vector3.Zero, pose, new Vector3(scale));
    }

    private static void ShowAnimal(Node holder, string name)
    {
        Clear(holder);
        var animal = TolvUtils.gen3dObj(UIDefine.AnimalPath + name);
        // Puts the model on the OverUI3D layer, as is done for the result too; a mix keeps the
        // layer it comes with.
        ResetGobjLayer(animal);
        Stand(animal, holder, ModelPose, name == OversizedAnimal ? OversizedScale : 1);
    }

    private static void ResetGobjLayer(Node obj) => TolvUtils.ResetGobjLayerInt(obj, Layers.OverUI3D);

    private void OnShowOverStageComposition() => stageCamera.Active = stageComposition.Active = true;

    /// <summary>
    /// Switches off the camera and the composition together. OnHideOverStageComposition, by
    /// contrast, empties the holders and leaves both switched as they are.
    /// </summary>
    private void OnHideMixStage() => stageCamera.Active = stageComposition.Active = false;

    private void OnChangeFirstStage(EventContext ctx)
    {
        First.LocalPosition = Vector3.Zero;
        ShowAnimal(First, (string)ctx.Data!);
    }

    /// <summary>
    /// Shrinks the holder and not the model, so the two scales multiply: an oversized animal at 0.5
    /// appears at 0.25. The holder's scale stays until OnHideOverStageComposition sets it back to
    /// one.
    /// </summary>
    private void OnFinishFirstStage() => (First.LocalPosition, First.LocalScale) = (Aside, new Vector3(AsideScale));

    private void OnChangeSecondStage(EventContext ctx)
    {
        (Second.LocalPosition, Second.LocalEuler) = (SecondPlace, SecondPose);
        ShowAnimal(Second, (string)ctx.Data!);
    }

    private void OnShowMixStage(EventContext ctx)
    {
        var mix = (Node)ctx.Data!;
        // The mix's own scale is read before Stand overwrites it, and its X value then serves for
        // the three axes. A name that begins with T gets 0.4 instead.
        Stand(mix, First, ModelPose, mix.Name.StartsWith(OversizedAnimal[0]) ? OversizedMixScale : mix.LocalScale.X);
    }

    private void OnShowResult3dAnimal(EventContext ctx)
    {
        Clear(Result);
        // The whole composition starts from zero and grows, so whatever stands in the other two
        // holders grows along with the result.
        stageComposition.LocalScale = Vector3.Zero;
        stageComposition.ScaleTo(1, GrowTime, Ease.BackOut);

        var monster = TolvUtils.gen3dMonster((CMonsterConfig)ctx.Data!, disablePhysical: true);
        monster.WakeUp(AnimalsBodyComponent.AttackState, WakeTime);
        Match.CreateAndPlayANewEffect(Node.Parent!, Node.Position, EFFECT_TYPE.RIBBON);
        ResetGobjLayer(monster);
        Stand(monster, Result, Quaternion.Identity, 1);
        // The drop is added to the holder's present position: from height 0 it ends at -0.8.
        // OnHideOverStageComposition brings the holder back to zero between showings.
        Result.LocalPosition += ResultDrop;
    }

    private void OnHideOverStageComposition()
    {
        First.LocalScale = Vector3.One;
        foreach (var holder in (Node[])[First, Second, Result])
        {
            holder.LocalPosition = Vector3.Zero;
            Clear(holder);
        }
    }
}
