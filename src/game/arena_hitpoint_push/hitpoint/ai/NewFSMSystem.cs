/*
 * Ties the generic fighter machine and its states to BaseFighter, so that states reach its members
 * without casts.
 */
namespace PatchworkZoo.Game;

public sealed class NewFSMSystem(BaseFighter fighter) : FighterMachine<BaseFighter>(fighter);

public abstract class NewFSMState(NewFSMSystem machine, NewFSMBehavior behaviorID)
    : FighterState<BaseFighter>(machine, behaviorID);
