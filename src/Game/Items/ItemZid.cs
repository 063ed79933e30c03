// SHELL
namespace Game;

public class ItemZid : RecyclableObject;
