namespace Pondpaw.App.Core;

/// <summary>The base of a screen's model that lives as a component.</summary>
public class BaseModel : Component
{
    public virtual void Create()
    {
    }
}
