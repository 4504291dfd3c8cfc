# Sourced by run.sh and test.sh: the system libraries that they need on Debian and its relatives.

GAME_PACKAGES=(libfontconfig1 libgl1 libgl1-mesa-dri libx11-6 libxext6)
TEST_PACKAGES=(libegl1 fonts-noto-cjk xvfb xdotool xz-utils util-linux)

# Installs those of the named packages that are missing. On any other system it does nothing.
install_missing() {
  command -v apt-get >/dev/null || return 0

  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query --show --showformat='${db:Status-Status}' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing ${missing[*]}" >&2
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}"
}
