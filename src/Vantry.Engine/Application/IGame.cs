namespace Vantry.Engine;

/// <summary>What the engine needs to know of a game: its scenes and its start-up hooks.</summary>
public interface IGame
{
    string FirstScene { get; }

    /// <summary>Builds the objects of a scene under one detached node.</summary>
    Node BuildScene(string name);

    /// <summary>Runs once, before any object exists.</summary>
    void BeforeFirstScene();

    /// <summary>Runs once, after the first scene's creation hooks and before its start hooks.</summary>
    void AfterFirstScene();
}
