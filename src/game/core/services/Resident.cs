namespace PatchworkZoo.Game;

/// <summary>A component of which the first serves for the whole game; a later one destroys its node.</summary>
public abstract class Resident<T> : Component where T : Resident<T>
{
    public static T? instance => World.Shared<Seat>().Holder is var holder && holder.IsAlive() ? holder : null;

    protected sealed override void OnCreate()
    {
        if (instance is not null)
        {
            Enabled = false;
            Node.Destroy();
            return;
        }
        World.Shared<Seat>().Holder = (T)this;
        Node.SurvivesSceneChange = true;
        OnMoveIn();
    }

    protected abstract void OnMoveIn();

    private sealed class Seat
    {
        public T? Holder;
    }
}
