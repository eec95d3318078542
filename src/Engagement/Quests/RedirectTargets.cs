/*
 * Describes the places a quest can send the player to, and how to get there. A target is plain
 * data with a class name; GetTypeHandle names the handler class that does the work. A handler must
 * be given its target before Handle runs, as it reads the class name from there. Both handlers
 * find the class by reflection, one to change the game's state and the other to open a screen.
 */
using System.Reflection;
using Lumeric.Foundation.Discovery;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.StateMachines;

namespace Lumeric.Engagement.Quests;

/// <summary>A place that a quest can lead the player to.</summary>
public interface IRedirectTarget
{
    /// <summary>The class of the <see cref="IHandler"/>, which the container creates.</summary>
    Type GetTypeHandle();

    interface IHandler
    {
        IRedirectTarget RedirectTarget { set; }

        Task Handle();
    }
}

public abstract class BaseRedirectTarget : IRedirectTarget
{
    public abstract Type GetTypeHandle();

    protected abstract class BaseHandler<T> : IRedirectTarget.IHandler where T : BaseRedirectTarget
    {
        IRedirectTarget IRedirectTarget.IHandler.RedirectTarget
        {
            // The cast throws if a handler is paired with a target of another kind.
            set => RedirectTarget = (T)value;
        }

        protected T RedirectTarget { get; private set; } = null!;

        public abstract Task Handle();

        /// <summary>
        /// Compares the bare class name without its namespace. Single throws when no derived type
        /// has the name, and also when two share it, so renaming a state or presenter breaks the
        /// rows that name it.
        /// </summary>
        protected static Type ClassNamed<TBase>(string name) =>
            ReflectionUtils.GetAllDerivedTypes<TBase>().Single(type => type.Name == name);
    }
}

/// <summary>Moves the game's <see cref="IStateMachine"/> to the state of a class name.</summary>
public sealed class ChangeStateRedirectTarget : BaseRedirectTarget
{
    public string StateName { get; init; } = "";

    public override Type GetTypeHandle() => typeof(Handler);

    private sealed class Handler(IStateMachine stateMachine) : BaseHandler<ChangeStateRedirectTarget>
    {
        public override Task Handle()
        {
            // The returned task says only that the transition was requested through this call;
            // nothing further is awaited.
            stateMachine.TransitionTo(ClassNamed<IState>(RedirectTarget.StateName));
            return Task.CompletedTask;
        }
    }
}

/// <summary>Opens the screen or popup of a class name.</summary>
public sealed class OpenScreenRedirectTarget : BaseRedirectTarget
{
    public string PresenterName { get; init; } = "";

    public override Type GetTypeHandle() => typeof(Handler);

    private sealed class Handler(IScreenManager screenManager) : BaseHandler<OpenScreenRedirectTarget>
    {
        /// <summary>
        /// The empty list of parameter types picks the overload without parameters.
        /// </summary>
        private static readonly MethodInfo OpenScreen = typeof(IScreenManager).GetMethod(nameof(IScreenManager.OpenScreen), [])!;

        public override Task Handle()
        {
            var presenter = ClassNamed<IScreenPresenter>(RedirectTarget.PresenterName);
            // The presenter type is known only at run time, so the generic method is closed over
            // it by reflection. The cast relies on OpenScreen returning a Task, which the caller
            // can await.
            return (Task)OpenScreen.MakeGenericMethod(presenter).Invoke(screenManager, null)!;
        }
    }
}
