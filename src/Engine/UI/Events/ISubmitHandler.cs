namespace LaneCross.Engine;

/// <summary>Receives Enter while its object is the event system's selected object.</summary>
public interface ISubmitHandler
{
    void OnSubmit();
}
