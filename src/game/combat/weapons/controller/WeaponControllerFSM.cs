/*
 * Binds the generic state machine to WeaponController and adds no behaviour.
 */
using Tools.FSM;

namespace Shooter;

public sealed class WeaponControllerFSM(WeaponController owner) : StateMachine<WeaponController>(owner);
