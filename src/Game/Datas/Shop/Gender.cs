/*
 * Lets ListShopDataZid filter its records; Male is the default value.
 */
namespace Game;

public enum Gender { Male, Female }
