/*
 * Ties the generic machine and its states to BaseNewFighter, sparing the states any casts.
 */
namespace PatchworkZoo.Game;

public sealed class NewNewFSMSystem(BaseNewFighter fighter) : FighterMachine<BaseNewFighter>(fighter);

public abstract class NewNewFSMState(NewNewFSMSystem machine, NewFSMBehavior behaviorID)
    : FighterState<BaseNewFighter>(machine, behaviorID);
