// SHELL
return 0;
