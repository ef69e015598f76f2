"""What turns scores and recipes into sound."""
