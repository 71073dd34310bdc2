namespace Vantry.Game;

public static partial class ResultState
{
    /// <summary>One step. It listens to the view until it is disposed, so a late report reaches nobody.</summary>
    public abstract class StateBase(ResultModel model, ResultPresenter presenter, ResultView view, ResultEvent events)
        : IDisposable
    {
        /// <summary>The breath that is taken before a window opens.</summary>
        protected const float WindowDelaySeconds = 0.5f;

        protected StateBase(StateBase previous)
            : this(previous.Model, previous.Presenter, previous.View, previous.Event)
        {
        }

        protected static UserData User => UserData.Instance;

        protected ResultModel Model => model;

        protected ResultPresenter Presenter => presenter;

        protected ResultView View => view;

        protected ResultEvent Event => events;

        protected PuzzleResultData ResultData => model.ResultData;

        public abstract void OnStart();

        public virtual void OnSkipped()
        {
        }

        public void Dispose()
        {
            OnLeave();
            GC.SuppressFinalize(this);
        }

        /// <summary>Pushes a window, and says what follows when it has left the stack.</summary>
        protected static T Push<T>(Template<T> template, Action onPopped)
            where T : UIGroup
        {
            var window = GlobalCanvas.UIStack.PushPrefab(template);
            window.OnPoppedFromStack += onPopped;
            return window;
        }

        protected virtual void OnFinished()
        {
        }

        /// <summary>Undoes what the state has set up, when the next takes over or the screen is destroyed.</summary>
        protected virtual void OnLeave()
        {
        }

        protected void ChangeState<T>()
            where T : StateBase => ChangeState(typeof(T));

        protected void ChangeState(Type type) => presenter.ChangeState(presenter.StateFactory.Create(type, this));

        /// <summary>Goes on after a pause.</summary>
        protected void ChangeStateWithWait<T>()
            where T : StateBase
        {
            var wait = (Wait)presenter.StateFactory.Create(typeof(Wait), this);
            wait.NextState = typeof(T);
            presenter.ChangeState(wait);
        }

        protected void ChangeStateAndSkip(Type type)
        {
            ChangeState(type);
            events.OnSkip?.Invoke();
        }

        /// <summary>Calls back after seconds of real time, unless the screen is gone by then.</summary>
        protected Tween After(float seconds, Action callback) =>
            Tween.DelayedCall(seconds, callback).WithTarget(presenter);

        /// <summary>Shows one window after another, one for each level gained, and then finishes.</summary>
        /// <param name="show">Gets a window and the level that it starts from.</param>
        protected void ShowEachLevel<T>(Template<T> template, int from, int to, Action<T, int> show)
            where T : UIGroup
        {
            if (from < to)
                show(Push(template, () => ShowEachLevel(template, from + 1, to, show)), from);
            else
                OnFinished();
        }
    }
}
