namespace Tavelo.App.Scripts;

/// <summary>Finds a slot's content by id, whatever its letter case. The first in list order wins.</summary>
public sealed class SlotsService : IService
{
    public ElementData? GetElementById(SlotData data, string pId) => data.elements.Find(element => element.id.Is(pId));

    public List<ElementData> GetAllElementsThatContainsId(SlotData data, string pId) =>
        data.elements.FindAll(element => element.id.Contains(pId, StringComparison.OrdinalIgnoreCase));

    public int GetTotalElementsThatContaisInID(SlotData data, string pId) => GetAllElementsThatContainsId(data, pId).Count;

    public int GetTotalElements(SlotData data) => data.elements.Count;

    public SubElementData? GetSubElementById(ElementData data, string pId) => data.sub_elements.Find(element => element.id.Is(pId));

    /// <summary>The text of a nested element; empty if there is none.</summary>
    public string GetSubElementText(ElementData data, string pId) => GetSubElementById(data, pId)?.text ?? "";
}
