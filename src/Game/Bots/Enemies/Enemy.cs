// SHELL
namespace Game;

public class Enemy : Component;
